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

public static class StatValueTypes
{
    extension(StatValueType type)
    {
        /// <summary>A wait between shots or charges, of which less is better, though it grows with every level.</summary>
        public bool IsWait => type is StatValueType.Reload or StatValueType.Refill;
    }
}
