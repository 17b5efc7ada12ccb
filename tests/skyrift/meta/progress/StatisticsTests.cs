/*
 * Checks that the profile works out its ratios from the saved totals when it opens.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class StatisticsTests
{
    [GameFact]
    public void TheRatiosAreWorkedOutWheneverTheProfileOpens()
    {
        using var game = new GameDriver().StartAsVeteran();
        var profile = PlayerStatisticsController.Instance;
        Assert.Equal(("0", "n/a"), (profile.textWinRatio.Text, profile.textKillDeathRatio.Text));

        // The totals change after the start, so the texts must be worked out again: 3 of 7 is
        // 42.86%, cut to 42%, and 5 kills to 2 deaths is 2.50.
        var totals = game.Save.playerStatisticsSaveData;
        (totals.totalGames, totals.totalWins, totals.totalKills, totals.totalDeaths) = (7, 3, 5, 2);
        game.Tap("MenuButton");
        game.Tap("StatisticsButton");
        game.Wait(0.3f);
        Assert.True(game.Sees("42%") && game.Sees("2.50"));
    }
}
