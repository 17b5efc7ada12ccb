/*
 * Checks what happens when the player comes back to the game: after 16 seconds away it launches
 * again once, and after 12 seconds in a battle it runs faster for a while instead. Each test sets
 * the application state before leaving, then reads the save, the menu and the log lines gathered
 * since the constructor.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class AbsenceTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartAsVeteran();
    readonly List<string> log = [];

    public AbsenceTests() => Log.Written += (_, line) => log.Add(line);

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData(ApplicationState.MainMenu, Scenes.Init, false)]
    [InlineData(ApplicationState.Gameplay, Scenes.Game_Training, false)]
    [InlineData(ApplicationState.Gameplay, Scenes.Game_Bounty, true)]
    public void ALongAbsenceRestartsOnce(ApplicationState state, Scenes battle, bool disconnected)
    {
        ApplicationSettings.SetApplicationState(state);
        MySceneManager.SetCurrentlyLoadedBattleIndex((int)battle);

        game.LeaveFor(16);
        // Read before loading ends, because by then the flag is false again and only the popup
        // tells of it.
        Assert.Equal(disconnected, game.StoredRecord().disconnetedFromMatch);
        game.WaitUntilLoaded();

        // A veteran's first start leaves the count at 2, so 3 means exactly one relaunch.
        Assert.Equal(3, game.Save.ApplicationLaunchCount);
        Assert.False(game.Save.disconnetedFromMatch);
        Assert.Equal(disconnected, PopupsController.Instance.popupDisconnected.IsActiveInScene);
        Assert.Equal(disconnected ? MenuState.MenuPopup : MenuState.Home, MenuStateManager.GetCurrentState);
        Assert.Single(game.AnalyticsEvents(), "Gameplay_StartedPlaying");
    }

    [GameFact]
    public void AShortAbsenceFastForwardsABattleOnce()
    {
        ApplicationSettings.SetApplicationState(ApplicationState.Gameplay);

        game.LeaveFor(12);
        game.Step(6);
        Assert.Equal(10, Time.Scale);
        game.Step(3);

        Assert.Equal(1, Time.Scale);
        Assert.Single(log, line => line.EndsWith("Accelerate"));
    }
}
