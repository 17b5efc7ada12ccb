namespace Skyrift.Chests;

public sealed partial class ChestInfoPanelController
{
    /// <summary>What every instant chest promises, whatever its tier: the first chest's cards.</summary>
    static readonly ChestContentInfo InstantCards = new() { cardsCount = 9, rareChance = ChestContentInfo.Certain };

    public required Label containsCoins,
        containsPaints,
        containsCards;
    public required SceneObject panelGuarantedCards;

    /// <summary>Each sits in a parent of its own, which hides when there is nothing to promise.</summary>
    public required Label guarantedRare,
        guarantedEpic,
        guarantedLegendary;

    public static void GuarantedCard(Label text, int count)
    {
        text.Object.Parent!.Active = count != 0;
        text.ShowNumber(count);
    }

    public void UpdateChestContent(Chest chest, bool isInstant)
    {
        containsCoins.Text = RangeText(chest.chestData.coinsCount);
        containsPaints.Text = RangeText(chest.chestData.paintsCount);

        var cards = isInstant ? InstantCards : chest.chestData;
        int rare = ChestContentInfo.Guaranteed(cards.rareChance),
            epic = ChestContentInfo.Guaranteed(cards.epicChance),
            legendary = ChestContentInfo.Guaranteed(cards.legendaryChance);
        containsCards.ShowNumber(cards.cardsCount);
        panelGuarantedCards.Active = !isInstant && rare + epic + legendary > 0;
        GuarantedCard(guarantedRare, rare);
        GuarantedCard(guarantedEpic, epic);
        GuarantedCard(guarantedLegendary, legendary);
    }

    static string RangeText(int count)
    {
        float spread = LibrarySO.Chests.chestResourcesRandomize;
        int low = Math.Max((int)((1 - spread) * count), 1) * VIPManager.ResourcesMultiplier;
        int high = (int)((1 + spread) * count) * VIPManager.ResourcesMultiplier;
        return low == high ? Short(low) : $"{Short(low)}-{Short(high)}";

        static string Short(int amount) => MyUtilities.AbbreviateNumber(amount, lessThanKilo: true);
    }

    void Describe(Chest chest, string title, int arena, bool isInstant)
    {
        textChestName.Text = title;
        textChestArena.Text = $"Arena {arena}";
        imageChestIcon.Sprite = chest.chestClosed;
        UpdateChestContent(chest, isInstant);
    }
}
