namespace Skyrift.Game.Matchmaking;

/// <summary>One of the two sides of a match.</summary>
public sealed class Team
{
    public Color color;

    /// <summary>Those who count as teammates when friendly fire is tested.</summary>
    public List<Actor> teamActors = [];

    /// <summary>The pilots, in spawn order.</summary>
    public List<Player> teamMembers = [];
    public List<NPC> teamNPCs = [];
    public int teamScore;

    /// <summary>Chosen by the scoreboard, so absent during the match.</summary>
    public Player? bestPlayerInTeam;
}
