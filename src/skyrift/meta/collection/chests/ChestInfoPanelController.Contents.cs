namespace Skyrift.Chests;

public sealed partial class ChestInfoPanelController
{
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

    /// <summary>Shows what opening the chest now can give, from the least to the most of each thing.</summary>
    public void UpdateChestContent(Chest chest, bool isFirstChest)
    {
        var promise = ChestPromise.Of(chest.chestIdentifier, isFirstChest);
        containsCoins.Text = promise.coins.ToString();
        containsPaints.Text = promise.paints.ToString();
        containsCards.Text = promise.cards.ToString();
        panelGuarantedCards.Active = promise.rare + promise.epic + promise.legendary > 0;
        GuarantedCard(guarantedRare, promise.rare);
        GuarantedCard(guarantedEpic, promise.epic);
        GuarantedCard(guarantedLegendary, promise.legendary);
    }

    void Describe(Chest chest, string title, int arena, bool isFirstChest)
    {
        textChestName.Text = title;
        textChestArena.Text = $"Arena {arena}";
        imageChestIcon.Sprite = chest.chestClosed;
        UpdateChestContent(chest, isFirstChest);
    }
}
