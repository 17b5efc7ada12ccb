namespace Skyrift;

/// <summary>The card info popup: a card's story and stats, what its next level adds, and what that costs.</summary>
public sealed class CardInfoController : SRManager<CardInfoController>
{
    public required Image itemImage;
    public required Image itemBG;

    /// <summary>The card's edge, which takes the rarity's colour.</summary>
    public required Box rarityBG;
    public required Label itemName;
    public required Label description;
    public required Label itemRarity;
    public required Label itemType;
    public required Label itemLevel;

    public required Bar slider;
    public required Label sliderValue;
    public required Box sliderImage;
    public required BoxStyle sliderDefault;
    public required BoxStyle sliderFull;
    public required SceneObject sliderSpecular;
    public required SceneObject upgradeArrow;

    // One entry for each stat row.
    public required SceneObject[] statParent;
    public required Image[] statIcon;
    public required Label[] statType;
    public required Label[] statValue;
    public required SceneObject[] statSpecular;

    /// <summary>Marks a row whose next level is a change for the worse, such as a longer reload.</summary>
    public required SceneObject[] statSpecularLoss;

    /// <summary>Offered for an owned card that is not the one in use.</summary>
    public required SceneObject equipButton;

    /// <summary>It greys itself while it cannot be pressed.</summary>
    public required Button upgradeButton;
    public required Label upgradeCost;
    public required Color unaffordableColor;

    /// <summary>The widget whose card is shown.</summary>
    public CardMain? item { get; private set; }
    public int[] valueCurrent { get; private set; } = [];

    /// <summary>The stats at the next level; zeroes unless the card is ready for it.</summary>
    public int[] valueNext { get; private set; } = [];

    public void Initialization(CardMain item)
    {
        this.item = item;
        var card = item.cardSO;
        itemName.ShowInRarityColor(card.itemName, card);
        itemRarity.ShowInRarityColor(card.cardRarity.ToString(), card);
        description.Text = card.description;
        itemLevel.Text = $"Level {card.currentLevel}";
        itemType.Text = NameOf(card.category);
        (itemImage.Sprite, itemBG.Sprite, rarityBG.Color) = (card.itemImage, card.RarityBackground, card.RarityColor);
        StatsNew(item);

        bool ready = CardManager.IsReadyToUpgrade(card);
        CardTexts.ShowCopies(card, slider, sliderValue);
        sliderImage.Style = ready ? sliderFull : sliderDefault;
        upgradeArrow.Active = sliderSpecular.Active = ready;

        int price = CardManager.GetRequiredCoinCountForUpgrade(card);
        equipButton.Active = card.isUnlocked && item.cardHangarState != CardHangarState.SelectedAndEquiped;
        upgradeButton.Object.Active = !card.maxLevelReached;
        upgradeButton.Interactable = ready;
        upgradeCost.Text = MyUtilities.AbbreviateNumber(price, false) + "<sprite=0>";
        upgradeCost.Color = ready && SaveSystem.Save.coins < price ? unaffordableColor : Color.White;
    }

    public void StatsNew(CardMain item)
    {
        var card = item.cardSO;
        Log.Info($"Upgrade Ready: {item.upgradeReady}   Max Level: {card.maxLevelReached}");
        valueCurrent = [.. card.stats.Select(stat => Shown(card, stat.statValueType, stat.value))];
        valueNext =
        [
            .. card.initialStats.Select(stat =>
                item.upgradeReady
                    ? Shown(
                        card,
                        stat.statValueType,
                        CardManager.GetCardStatsAtLevel(stat.value, card.currentLevel + 1, stat.statValueType)
                    )
                    : 0
            ),
        ];

        for (int row = 0; row < statParent.Length; row++)
        {
            statParent[row].Active = row < card.stats.Length;
            if (statParent[row].Active)
                ShowStat(row, card, card.stats[row].statValueType, item.upgradeReady);
        }
    }

    void ShowStat(int row, CardBaseSO card, StatValueType type, bool withGain)
    {
        int gain = withGain ? valueNext[row] - valueCurrent[row] : 0;
        if (withGain)
            Log.Info($"Delta: {gain}");
        statIcon[row].Sprite = ContentManager.Instance.statIconDictionary[type];
        statType[row].Text = CardTexts.StatName(card, type);
        statValue[row].Text = CardTexts.WithGain(valueCurrent[row], gain, type);
        bool loss = CardTexts.IsLoss(type, gain);
        statSpecular[row].Active = gain != 0 && !loss;
        statSpecularLoss[row].Active = loss;
    }

    /// <summary>A weapon's harm is shown as one of its rounds deals it, with the pilot on display on board.</summary>
    static int Shown(CardBaseSO card, StatValueType type, int value) =>
        card is WeaponConstructorSO weapon && type is StatValueType.Damage or StatValueType.Power
            ? HangarStatsPanel.DamagePerRound(weapon, value, CardManager.Instance.aircraftTemp.pilot)
            : value;

    static string NameOf(Categories category) =>
        category switch
        {
            Categories.Aircrafts => "Aircraft",
            Categories.Skins => "Skin",
            Categories.WeaponMain => "Main weapon",
            Categories.WeaponUltimate => "Ultimate weapon",
            _ => "Pilot",
        };
}
