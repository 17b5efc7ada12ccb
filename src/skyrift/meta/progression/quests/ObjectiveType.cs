namespace Skyrift.Objectives;

/// <summary>What a quest asks the player to do.</summary>
public enum ObjectiveType
{
    WinMatches,
    HealPoints,
    DealDamage,
    Kills,
}
