namespace Skyrift.Game.Matchmaking;

/// <summary>The ways to play, as bits so that a quest can name several.</summary>
[Flags]
public enum GameMode
{
    Tutorial = 1,
    Training = 2,
    Bounty = 4,
    Snatch = 8,
}
