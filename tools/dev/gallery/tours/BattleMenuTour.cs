namespace Skyrift.Dev;

/// <summary>The way from home into a match: the mode screen and the search for players.</summary>
sealed class BattleMenuTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran();
        game.Tap("ModeButton");
        studio.Wait(0.5);
        studio.Shot("modes");

        game.Tap("GameModes/Snatch");
        studio.Wait(0.5);
        studio.Shot("modes-home-snatch");

        game.Tap("BattleButton");
        game.WaitUntil(() => GameModeController.Instance.PlayersFound == 4);
        studio.Wait(0.2);
        studio.Shot("modes-search");
    }
}
