namespace Skyrift.Chests;

/// <summary>The chest tiers, poorest first; the chest templates are indexed by it.</summary>
public enum ChestIdentifier
{
    Wooden,
    Common,
    Silver,
    Golden,
    Platinum,
    Rare,
    Commander,
    Epic,
    Legendary,
    Paragon,
}
