namespace Skyrift.Cards;

/// <summary>The colours and wordings that every view of a card shares.</summary>
public static class CardTexts
{
    public const string MaxLevel = "MAX LEVEL";

    extension(CardBaseSO card)
    {
        public Color RarityColor => CardManager.cards.colorRarity[(int)card.cardRarity];
        public Sprite RarityBackground => CardManager.cards.cardRarityBG[(int)card.cardRarity];
    }

    /// <summary>Shows the copies that a card has against those that its next level takes.</summary>
    public static void ShowCopies(CardBaseSO card, Bar bar, Label count)
    {
        int required = CardManager.GetRequiredCardsCountForUpgrade(card);
        bar.Max = required;
        bar.Value = card.maxLevelReached ? required : card.currentCardsForUpgrade;
        count.Text = card.maxLevelReached ? MaxLevel : $"{card.currentCardsForUpgrade}/{required}";
    }

    public static void ShowInRarityColor(this Label label, string text, CardBaseSO card) =>
        (label.Text, label.Color) = (text, card.RarityColor);

    /// <summary>A stat, and after it what the next level adds, if anything.</summary>
    public static string WithGain(int value, int gain, string gainColor) =>
        gain == 0 ? $"<color=white>{value}" : $"<color=white>{value}</color><color={gainColor}> + {gain}</color>";
}
