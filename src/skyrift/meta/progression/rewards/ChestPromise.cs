using Skyrift.Chests;

namespace Skyrift;

/// <summary>The least and the most of each thing that opening a chest now can give, worked out as the roll works.</summary>
public readonly record struct ChestPromise(
    ChestPromise.Spread coins,
    ChestPromise.Spread paints,
    ChestPromise.Spread cards,
    int rare,
    int epic,
    int legendary
)
{
    public readonly record struct Spread(int least, int most)
    {
        public override string ToString()
        {
            string low = MyUtilities.AbbreviateNumber(least, lessThanKilo: true);
            return least == most ? low : $"{low}-{MyUtilities.AbbreviateNumber(most, lessThanKilo: true)}";
        }
    }

    /// <summary>What the chest of a tier holds if it is opened now, or the first chest's fixed cards.</summary>
    public static ChestPromise Of(ChestIdentifier tier, bool isFirstChest) =>
        isFirstChest ? OfFirstChest(tier) : OfDefaultChest(RewardManager.DefaultContent(tier));

    static ChestPromise OfDefaultChest(ChestContentInfo content)
    {
        int[] chances = [(int)content.rareChance, (int)content.epicChance, (int)content.legendaryChance];
        int sure = chances.Sum(chance => ChestContentInfo.Guaranteed(chance));
        int lucky = chances.Count(chance => chance % ChestContentInfo.Certain != 0);

        // The commons are what the other rarities leave, so only more of them than the chest holds can add to it.
        var cards = new Spread(Math.Max(content.cardsCount, sure), Math.Max(content.cardsCount, sure + lucky));
        return new(
            Currency(content.coinsCount),
            Currency(content.paintsCount),
            cards,
            ChestContentInfo.Guaranteed(chances[0]),
            ChestContentInfo.Guaranteed(chances[1]),
            ChestContentInfo.Guaranteed(chances[2])
        );
    }

    static ChestPromise OfFirstChest(ChestIdentifier tier)
    {
        var content = LibrarySO.Chests[tier].chestData;
        var cards = RewardManager.FirstChestCards();
        int Of(CardRarity rarity) => cards.Where(card => card.Rarity == rarity).Sum(card => card.rewardCount);
        int all = cards.Sum(card => card.rewardCount);
        return new(
            Currency(content.coinsCount),
            Currency(content.paintsCount),
            new(all, all),
            Of(CardRarity.Rare),
            Of(CardRarity.Epic),
            Of(CardRarity.Legendary)
        );
    }

    static Spread Currency(int count)
    {
        if (count <= 0)
            return new(0, 0);
        float spread = LibrarySO.Chests.chestResourcesRandomize;
        return new(RewardManager.CurrencyAt(1 - spread, count), RewardManager.CurrencyAt(1 + spread, count));
    }
}
