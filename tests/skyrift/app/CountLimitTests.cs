/*
 * Sets five stored counts to int.MaxValue, then plays a bounty match through its result screens
 * back to the menu, and quits. That path passes the places where the counts would go up, and the
 * record is read from storage only after quitting, so it includes the last write.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>A damaged record can hold the largest count there is, and playing on must not wrap it round.</summary>
public sealed class CountLimitTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void CountsAtTheirLimitStayThereThroughALaunchAndABattle()
    {
        game.StartMatch(GameMode.Bounty, save =>
        {
            save.ApplicationLaunchCount = save.battleFinishCount = int.MaxValue;
            save.playerStatisticsSaveData.totalGames = save.ChestsSaveData.totalChestsReceived = int.MaxValue;
            save.offerBannersSaveData.totalMainMenuLoads = int.MaxValue;
        });
        game.FinishBounty(5, 2);
        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Home"));
        game.Tap("Home");
        game.WaitUntilLoaded();
        game.Quit();

        var save = game.StoredRecord();
        // Unchecked, one more would turn 2147483647 into -2147483648. Equality also rules out a
        // count that was reset or lowered.
        Assert.Equal(
            [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue],
            [
                save.ApplicationLaunchCount,
                save.battleFinishCount,
                save.playerStatisticsSaveData.totalGames,
                save.ChestsSaveData.totalChestsReceived,
                save.offerBannersSaveData.totalMainMenuLoads,
            ]
        );
    }
}
