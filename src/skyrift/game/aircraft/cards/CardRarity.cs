namespace Skyrift.Cards;

/// <summary>How seldom a card drops.</summary>
public enum CardRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
