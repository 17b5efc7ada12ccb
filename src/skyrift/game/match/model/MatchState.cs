namespace Skyrift.Game.Matchmaking;

/// <summary>How far the current match has come.</summary>
public enum MatchState
{
    GameHasNotStartedYet,
    GameIsPaused,
    GameIsRunning,
    GameIsOver,
}
