namespace Skyrift.Game.Matchmaking;

/// <summary>How a match ended, seen from the local player's team.</summary>
public enum MatchResult
{
    None,
    Victory,
    Defeat,
    Draw,
}
