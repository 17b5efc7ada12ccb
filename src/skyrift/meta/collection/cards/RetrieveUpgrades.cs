namespace Skyrift.Cards;

/// <summary>One row of the upgrade table: the copies and coins that the step up from that level takes.</summary>
public sealed class RetrieveUpgrades
{
    public int commonCards,
        rareCards,
        epicCards,
        legendaryCards;

    public int commonGold,
        rareGold,
        epicGold,
        legendaryGold;

    public (int Copies, int Coins) Price(CardRarity rarity) =>
        rarity switch
        {
            CardRarity.Common => (commonCards, commonGold),
            CardRarity.Rare => (rareCards, rareGold),
            CardRarity.Epic => (epicCards, epicGold),
            CardRarity.Legendary => (legendaryCards, legendaryGold),
            _ => (0, 0),
        };
}
