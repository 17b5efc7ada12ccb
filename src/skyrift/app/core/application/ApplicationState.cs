namespace Skyrift;

/// <summary>Which part of the game the player is in.</summary>
public enum ApplicationState
{
    GameNotInitialized,
    MainMenu,
    Gameplay,
    Scoreboard,
}
