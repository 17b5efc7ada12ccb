namespace Skyrift.Cards;

public sealed partial class CardManager
{
    public const int cardMaxLevel = 13;

    // Growth for each level.
    public const float statUpgradeMultiplierHealth = 0.1f;
    public const float statUpgradeMultiplierSpeed = 0.01f;
    public const float statUpgradeMultiplierDamage = 0.1f;
    public const float statUpgradeMultiplierReload = 0.01f;
    public const float statUpgradeMultiplierPower = 0.1f;
    public const float statUpgradeMultiplierRefill = 0.01f;

    /// <summary>Truncated; a remote base so large that a high level would pass the largest stat stops there.</summary>
    public static int GetCardStatsAtLevel(int value, int level, StatValueType type) =>
        int.CreateSaturating(MathF.Pow(1 + Growth(type), level - 1) * value);

    /// <summary>Gives a card, or a bot's copy of one, the stats of a level. Its own level is left alone.</summary>
    public static void UpgradeCardStats(CardBaseSO card, int level)
    {
        card.stats =
        [
            .. card.initialStats.Select(stat => new SoHolderValue
            {
                statValueType = stat.statValueType,
                value = GetCardStatsAtLevel(stat.value, level, stat.statValueType),
            }),
        ];
        ValuesToParameters(card);
    }

    public static void ValuesToParameters(CardBaseSO card)
    {
        foreach (var stat in card.stats)
            card.Apply(stat);
    }

    public void RecalculateAllCardsStats()
    {
        foreach (var card in allCards.Values)
            UpgradeCardStats(card, card.currentLevel);
    }

    /// <summary>The copies that a step takes; beyond either end of the table, those of its nearest row.</summary>
    public static int GetRequiredCardsCountForUpgrade(CardBaseSO card, int levelOffset = 0) =>
        card.isUnlocked ? Row(card.currentLevel + levelOffset).Price(card.cardRarity).Copies : 1;

    /// <summary>The coins that the next step takes; -1 past the end of the table.</summary>
    public static int GetRequiredCoinCountForUpgrade(CardBaseSO card) =>
        card.currentLevel < cards.retrieveUpgrades.Count ? Row(card.currentLevel).Price(card.cardRarity).Coins : -1;

    public static bool IsReadyToUpgrade(CardBaseSO card) =>
        card.currentLevel < cardMaxLevel && card.currentCardsForUpgrade >= GetRequiredCardsCountForUpgrade(card);

    /// <summary>Spends a card's copies on its next level. The coins are the caller's to take.</summary>
    public void Upgrade(CardBaseSO card)
    {
        card.currentCardsForUpgrade -= GetRequiredCardsCountForUpgrade(card);
        SetLevel(card, card.currentLevel + 1);
        SaveContent();
    }

    /// <summary>Upgrades the card that the card info shows, and brings its views up to date.</summary>
    public void RunCardUpgrade()
    {
        if (CardInfoController.Instance.item is not { } widget)
            return;
        Upgrade(widget.cardSO);
        widget.Init(widget.cardSO);
        widget.SelectItem(false);
        CardInfoController.Instance.Initialization(widget);
    }

    static void SetLevel(CardBaseSO card, int level)
    {
        card.currentLevel = Math.Clamp(level, 1, cardMaxLevel);
        card.maxLevelReached = card.currentLevel == cardMaxLevel;
        UpgradeCardStats(card, card.currentLevel);
    }

    static int OpeningLevel(CardBaseSO card) => cards.cardOpenLevel[(int)card.cardRarity];

    static RetrieveUpgrades Row(int level) =>
        cards.retrieveUpgrades[Math.Clamp(level, 0, cards.retrieveUpgrades.Count - 1)];

    static float Growth(StatValueType type) =>
        type switch
        {
            StatValueType.Health => statUpgradeMultiplierHealth,
            StatValueType.Speed => statUpgradeMultiplierSpeed,
            StatValueType.Damage => statUpgradeMultiplierDamage,
            StatValueType.Reload => statUpgradeMultiplierReload,
            StatValueType.Power => statUpgradeMultiplierPower,
            StatValueType.Refill => statUpgradeMultiplierRefill,
            _ => 1,
        };
}
