/*
 * Launches with a save partway along the rank road, then photographs the road at several scroll
 * positions, a day being claimed in the calendar, and the statistics. Escape closes each screen
 * before the next is opened from home.
 */
namespace Skyrift.Dev;

/// <summary>The rank road from end to end, the calendar and the statistics.</summary>
sealed class ProgressTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        game.StartAsVeteran(save =>
        {
            save.rankCups = 975;
            save.claimedRankRewardIndexes = [0, 1, 2, 3, 4, 5, 6];
            // Eleven rewards taken, the last a day before launch, leave the next one ready; it is
            // the Day11 tapped below.
            save.claimedDailyLoginRewards = 11;
            save.lastDailyLoginRewadClaimTime = game.Clock.LaunchedAtUtc.AddDays(-1).Ticks;
            save.playerStatisticsSaveData = new PlayerStatisticsSaveData
            {
                totalGames = 58,
                totalWins = 36,
                totalDefeats = 18,
                totalKills = 274,
                assists = 131,
                doubleKillsCount = 47,
                trippleKillsCount = 12,
                totalDeaths = 149,
            };
        });
        Shot("home");

        game.Tap("RankButton");
        Shot("road");
        foreach (
            var (name, progress) in (ValueTuple<string, float>[])
                [("start", 0), ("first-arena", 0.085f), ("ahead", 0.57f), ("end", 1)]
        )
        {
            // The scroll position is set directly as a fraction from 0, the start, to 1, the end,
            // which spares the tour any dragging.
            RankMenuController.Instance.scrollRect.Progress = progress;
            Shot($"road-{name}");
        }
        game.Press(Key.Escape);

        game.Tap("CalendarButton");
        Shot("calendar");
        game.Tap("Day11");
        Shot("calendar-claimed");
        game.Press(Key.Escape);
        game.Wait(2);

        game.Tap("ProfileButton");
        Shot("statistics");

        void Shot(string name)
        {
            game.Wait(0.6f);
            studio.Shot("progress-" + name);
        }
    }
}
