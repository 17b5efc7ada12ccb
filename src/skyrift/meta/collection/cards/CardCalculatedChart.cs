namespace Skyrift.Cards;

/// <summary>How many cards of each rarity one roll of a chest holds.</summary>
public sealed class CardCalculatedChart
{
    public int commonCount,
        rareCount,
        epicCount,
        legendaryCount;
}
