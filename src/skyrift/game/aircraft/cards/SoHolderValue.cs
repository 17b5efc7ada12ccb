namespace Skyrift.Cards;

/// <summary>One stat entry of a card.</summary>
public sealed class SoHolderValue
{
    public int value;
    public StatValueType statValueType;
}
