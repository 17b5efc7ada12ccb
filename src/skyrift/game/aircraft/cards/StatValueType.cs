namespace Skyrift.Cards;

/// <summary>What a card's stat entry measures.</summary>
public enum StatValueType
{
    Null,
    Health,
    Speed,
    Damage,
    Reload,
    Power,
    Refill,
}
