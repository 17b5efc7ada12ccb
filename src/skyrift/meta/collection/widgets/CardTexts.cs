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

    /// <summary>
    /// What a stat row is called. A weapon card counts the harm of one round, where the hangar counts a whole shot,
    /// every round of it and the conditions that it leaves.
    /// </summary>
    public static string StatName(CardBaseSO card, StatValueType type) =>
        card is WeaponConstructorSO && type is StatValueType.Damage or StatValueType.Power
            ? $"{type} per round"
            : type.ToString();

    /// <summary>A stat, and after it what the next level adds, if anything, in the colour of a gain or a loss.</summary>
    public static string WithGain(int value, int gain, StatValueType type) =>
        gain == 0
            ? $"<color=white>{value}"
            : $"<color=white>{value}</color><color={ChangeColor(type, gain)}> + {gain}</color>";

    /// <summary>Green for a change for the better, red for one for the worse, such as a longer wait.</summary>
    public static string ChangeColor(StatValueType type, int change) =>
        IsLoss(type, change) ? HangarStatsPanel.Instance.colorNegative : HangarStatsPanel.Instance.colorPositive;

    public static bool IsLoss(StatValueType type, int change) => change != 0 && change > 0 == type.IsWait;
}
