namespace Skyrift.Driver;

/// <summary>A player whom nothing stops on the way to the home screen.</summary>
static class Veteran
{
    public static SaveDatabase Record()
    {
        var save = StartingRecord.Create();
        save.ApplicationLaunchCount = 1;
        save.playerName = "Skylark";
        save.playerID = "204815162";
        save.TutorialFinished = save.TutorialBattleFinished = true;
        save.nameEnteredOnFirstRun = save.playerNameHasBeenEntered = true;
        foreach (var hint in save.helpMenuSaves.GetType().GetFields())
            hint.SetValue(save.helpMenuSaves, true);
        return save;
    }
}
