/*
 * Follows a player's record between the running game and the server's store: which moments write
 * it, which must not, and what the next start reads. The tests change game.Save in memory, move
 * time on through the driver, and compare with StoredRecord or StoredDocument.
 * ApplicationLaunchCount doubles as a restart counter: it is 2 after StartAsVeteran, so 2 later on
 * means that no restart happened and 3 means exactly one.
 */
using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Tests;

public sealed class SavingTests : IDisposable
{
    const string LastSaveLost = "The last save did not reach the server.";

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void ANewPlayersRecordIsWrittenAtOnceAndComesBackOnTheNextLaunch()
    {
        game.Start();
        // The first write comes before this launch is counted, so the store holds 0 while the next
        // launch arrives at 2.
        Assert.Equal(0, game.StoredRecord().ApplicationLaunchCount);

        int coins = game.Save.coins += 123;
        game.NextLaunch(
            next =>
            {
                next.Start();
                Assert.Equal(
                    (coins, 2, 2),
                    (next.Save.coins, next.Save.ApplicationLaunchCount, next.Save.retentionDaysCounter)
                );
            },
            later: TimeSpan.FromHours(25)
        );
    }

    [GameFact]
    public void TheMenuSavesEveryFewSecondsAndABattleOnlyWhenLeft()
    {
        game.StartAsVeteran(save => save.coins = 1);
        game.Save.coins = 2;
        // No save has come after 5 seconds and one has after 6.5, so these two waits bracket the
        // interval of the menu's saves.
        game.Wait(seconds: 5);
        Assert.Equal(1, game.StoredRecord().coins);
        game.Wait(seconds: 1.5f);
        Assert.Equal(2, game.StoredRecord().coins);

        ApplicationSettings.SetApplicationState(ApplicationState.Gameplay);
        game.Save.coins = 3;
        // Seven seconds would be enough for a save in the menu; in a battle the new coins stay in
        // memory until focus is lost, which writes them without a further wait.
        game.Wait(seconds: 7);
        Assert.Equal(2, game.StoredRecord().coins);
        GameLoop.SetFocus(false);
        Assert.Equal(3, game.StoredRecord().coins);
    }

    /// <summary>
    /// An array, text in place of a number, a key given twice, and halves of surrogate pairs in a
    /// name and in a card id.
    /// </summary>
    [GameTheory]
    [InlineData("[1,2]")]
    [InlineData("""{"coins":"many"}""")]
    [InlineData("""{"coins":1,"coins":999999}""")]
    [InlineData("""{"playerName":"A\ud800B"}""")]
    [InlineData("""{"savedCardList":[{"cardID":"\udc00Sparrow"}]}""")]
    public void AnUnreadableRecordIsReportedAndNeverOverwritten(string document)
    {
        game.ExpectErrors("The stored record cannot be read");
        game.StoreDocument(document);
        game.Launch();
        // Waiting, leaving and quitting are the moments that save a healthy record, so each gets
        // its chance to overwrite this one.
        game.Wait(seconds: 10);
        game.LeaveFor(20);
        game.Wait(seconds: 2);
        game.Quit();

        Assert.Equal(StartupStatus.SaveUnreadable, LoadingScreenController.Status);
        Assert.Equal(document, game.StoredDocument());
    }

    [GameFact]
    public void NoMomentOfARestartWritesTheStartingRecord()
    {
        game.StartAsVeteran(save => save.coins = 999);
        // Sixteen seconds away are enough to make the game start again, as the launch count of 3
        // confirms.
        game.LeaveFor(16);
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            // Leaving for no time triggers a save without another restart, so each of the forty
            // frames tries to write whatever record is in memory.
            game.LeaveFor(0);
            Assert.Equal(999, game.StoredRecord().coins);
        }
        Assert.Equal(3, game.Save.ApplicationLaunchCount);
    }

    [GameFact]
    public void AClearedRecordStaysCleared()
    {
        game.StartAsVeteran();
        // The routine is stopped before the delete so that a timed save cannot put the record
        // back.
        SaveSystem.StopSaveRoutine();
        SaveSystem.DeleteSavedData();
        game.Wait(seconds: 7);
        game.LeaveFor(1);
        game.Quit();

        Assert.Null(game.StoredDocument());
    }

    [GameFact]
    public void QuittingWaitsForTheLastSaveButNotForAServerThatIsAway()
    {
        game.StartAsVeteran();
        game.Save.coins = 5;
        game.Quit();
        Assert.Equal(5, game.StoredRecord().coins);
        Assert.DoesNotContain(LastSaveLost, game.LogLines);

        game.NextLaunch(next =>
        {
            next.Start();
            next.Backend.Stop();
            next.Save.coins = 6;
            next.Quit();
            Assert.Contains(LastSaveLost, next.LogLines);
        });
    }

    [GameFact]
    public void AnOutageIsExplainedAndLosesNothing()
    {
        game.StartAsVeteran();
        game.Backend.Stop();
        // An outage this short must pass without a restart, hence the launch count of 2.
        game.Wait(seconds: 2.5f);
        game.Backend.Start();
        game.Wait(seconds: 3);
        Assert.Equal(2, game.Save.ApplicationLaunchCount);

        game.Backend.Stop();
        // Changed after the server stopped, so the value can outlast the restart only if the
        // device holds on to it.
        game.Save.gems = 4242;
        game.Wait(seconds: 12);
        Assert.Equal(StartupStatus.ConnectionLost, LoadingScreenController.Status);
        Assert.True(LoadingScreenController.Instance.problemPanel.IsActiveInScene);

        game.Backend.Start();
        game.WaitUntilLoaded();
        Assert.Equal((4242, 3), (game.Save.gems, game.Save.ApplicationLaunchCount));
    }

    [GameFact]
    public void AfterARestartTheWatchAgainWaitsForFourFailedChecks()
    {
        // The list stays empty until the game has loaded, so the first start gets the server's
        // real answers.
        var link = new ScriptedLink(game.Services.Connectivity);
        game.Services.Connectivity = link;
        game.StartAsVeteran();

        // Four failures restart the game; its boot check passes and the watch's first check fails again.
        link.Answers.AddRange([false, false, false, false, true, false]);
        game.WaitUntil(() => LoadingScreenController.Status == StartupStatus.ConnectionLost);
        game.WaitUntilLoaded();
        // Leaves time for the last scripted failure to be used up and for real checks to follow
        // it. A count of failures carried over the restart would bring a second one.
        game.Wait(seconds: 5);

        Assert.Empty(link.Answers);
        Assert.False(LoadingScreenController.IsShowing);
        Assert.Equal(3, game.Save.ApplicationLaunchCount);
    }

    /// <summary>Gives the connection checks the answers that a test lines up, and then the server's own.</summary>
    sealed class ScriptedLink(IConnectivity real) : IConnectivity
    {
        public List<bool> Answers { get; } = [];

        public Task<bool> IsReachable()
        {
            // An empty list does not match the pattern, and the question then goes to the real
            // connection.
            if (Answers is not [var next, ..])
                return real.IsReachable();
            Answers.RemoveAt(0);
            return Task.FromResult(next);
        }

        public Task<string?> FetchDateHeader() => real.FetchDateHeader();
    }
}
