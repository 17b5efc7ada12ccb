namespace Skyrift.Game.Matchmaking;

/// <summary>A pilot in a match, the local player or a bot, with the counters of that match.</summary>
public sealed class Player : Actor
{
    public required AircraftSO aircraft;

    /// <summary>Distinct within the room; the local player's is 0.</summary>
    public int playerID;

    /// <summary>Trophies.</summary>
    public int rank;
    public int kills;

    /// <summary>Kills since the last death, counted 1, 2, 3 and from 1 again.</summary>
    public int killStreaks;
    public int assists;
    public int deaths;
    public int damageDealt;
    public int doubleKills;
    public int trippleKills;
    public int score;

    /// <summary>The bounty on this pilot in Bounty; the crystals carried in Snatch.</summary>
    public int objectiveScore;
}
