/*
 * Adds a finished match to the saved lifetime counters and shows them on the profile screen. The
 * scoreboard calls the static RecordMatch, which needs no open screen, while OnOff refreshes the
 * labels through Init each time the screen opens. Both sides reach the same save data object
 * through saveData.
 */
using static System.FormattableString;

namespace Skyrift;

/// <summary>The profile screen: the lifetime counters, and the two ratios that follow from them.</summary>
public sealed class PlayerStatisticsController : SRManager<PlayerStatisticsController>
{
    public required Label textTotalGames,
        textTotalWins,
        textWinRatio;
    public required Label textTotalKills,
        textDoubleKillsCount,
        textTrippleKillsCount,
        textAssists,
        textTotalDeaths,
        textKillDeathRatio;
    public bool isActive;

    public static PlayerStatisticsSaveData saveData => SaveSystem.Save.playerStatisticsSaveData;

    /// <summary>
    /// Each call adds the match again, so call it once a match. A draw raises neither wins nor
    /// defeats, and totalGames is left alone. The counters change in memory only; storing them is
    /// up to the caller.
    /// </summary>
    public static void RecordMatch(MatchResult result, Player player)
    {
        var totals = saveData;
        Add(ref totals.totalWins, result == MatchResult.Victory ? 1 : 0);
        Add(ref totals.totalDefeats, result == MatchResult.Defeat ? 1 : 0);
        Add(ref totals.assists, player.assists);
        Add(ref totals.totalKills, player.kills);
        Add(ref totals.doubleKillsCount, player.doubleKills);
        Add(ref totals.trippleKillsCount, player.trippleKills);
        Add(ref totals.totalDeaths, player.deaths);

        static void Add(ref int counter, int amount) => counter = Saturating.Add(counter, amount);
    }

    public void Init()
    {
        var totals = saveData;
        textTotalGames.ShowNumber(totals.totalGames);
        textTotalWins.ShowNumber(totals.totalWins);
        textTotalKills.ShowNumber(totals.totalKills);
        textDoubleKillsCount.ShowNumber(totals.doubleKillsCount);
        textTrippleKillsCount.ShowNumber(totals.trippleKillsCount);
        textAssists.ShowNumber(totals.assists);
        textTotalDeaths.ShowNumber(totals.totalDeaths);
        // The cast keeps the division from being a whole-number one: 2 wins in 3 games give 66.67,
        // floored to 66%. Without games it shows a plain 0.
        textWinRatio.Text =
            totals.totalGames > 0
                ? Invariant($"{MathF.Floor((float)totals.totalWins / totals.totalGames * 100)}%")
                : "0";
        // 7 kills and 2 deaths read 3.50; without deaths there is nothing to divide by.
        textKillDeathRatio.Text =
            totals.totalDeaths > 0 ? Invariant($"{(float)totals.totalKills / totals.totalDeaths:F2}") : "n/a";
    }

    public void OnOff(bool on)
    {
        Object.Active = isActive = on;
        if (on)
            Init();
    }
}
