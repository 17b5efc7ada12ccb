namespace Skyrift.Cards;

/// <summary>A card as the player sees it: picture, rarity, level and copies. In the hangar it also has buttons.</summary>
public sealed partial class CardMain : Component
{
    /// <summary>Rarity colours are meant for backgrounds; as lettering they need to be this much brighter.</summary>
    static readonly Color TextBrightening = new(1.4f, 1.4f, 1.4f, 1.4f);

    public required Image itemImage;
    public required Image cardBG;
    public required Image cardClassIcon;

    /// <summary>The card's edge, which takes the rarity's colour.</summary>
    public required Box border;
    public required Label itemNameText;
    public required Label itemRarityText;
    public required Label itemLevelText;

    public required Bar cardsCountSlider;
    public required Label cardsCount;
    public required Box progressBarFill;
    public required BoxStyle sliderDefault;
    public required BoxStyle sliderFull;
    public required SceneObject upgradeArrow;
    public required SceneObject progressBarSpecular;

    /// <summary>What a skin has in place of a bar.</summary>
    public required Label skinNameText;

    /// <summary>The veil over a locked card. A widget without one stays in colour.</summary>
    public SceneObject? blockerTint;
    public Label? skinPriceText;
    public SceneObject? skinPriceGroup;
    public SceneObject? newCardNotification;

    public CardBaseSO cardSO { get; private set; } = null!;
    public bool upgradeReady { get; private set; }

    bool isUnlocked => cardSO.isUnlocked;
    bool ifSkin => cardSO is AircraftSkinSO;

    public void Init(CardBaseSO card)
    {
        cardSO = card;
        itemImage.Sprite = card.itemImage;
        cardBG.Sprite = card.RarityBackground;
        border.Color = card.RarityColor;
        cardClassIcon.Sprite = card switch
        {
            WeaponConstructorSO weapon => CardManager.GetWeaponClassSprite(weapon.weaponClass),
            AircraftSkinSO => CardManager.cards.cardClassIconSkin,
            _ => null,
        };
        newCardNotification?.Active = card.isNew;

        // A skin goes by the name, and the colour, of the body that wears it.
        var named = (card as AircraftSkinSO)?.aircraftBase ?? card;
        itemNameText.Text = named.itemName;
        itemRarityText.Text = card.cardRarity.ToString();
        itemNameText.Color = itemRarityText.Color = named.RarityColor * TextBrightening;

        UpdateSlider();
        SkinAction();
        ShowLock();
    }

    public void CheckUpgradeReady() => upgradeReady = !ifSkin && CardManager.IsReadyToUpgrade(cardSO);

    public void UpdateSlider()
    {
        CheckUpgradeReady();
        itemLevelText.Text = ifSkin ? "" : $"Lv {cardSO.currentLevel}";
        CardTexts.ShowCopies(cardSO, cardsCountSlider, cardsCount);
        progressBarFill.Style = upgradeReady ? sliderFull : sliderDefault;
        upgradeArrow.Active = progressBarSpecular.Active = upgradeReady;
        buttons?.upgradeButton.Active = upgradeReady;
        buttons?.infoButton.Active = !upgradeReady && !ifSkin;
    }

    void SkinAction()
    {
        cardsCountSlider.Object.Active = itemLevelText.Object.Active = !ifSkin;
        skinNameText.Object.Active = ifSkin;
        skinPriceGroup?.Active = ifSkin && !isUnlocked;
        if (cardSO is not AircraftSkinSO skin)
            return;
        skinNameText.Text = skin.itemName;
        skinPriceText?.ShowNumber(skin.skinPrice);
    }

    void ShowLock()
    {
        blockerTint?.Active = !isUnlocked;
        if (blockerTint is null || isUnlocked || ifSkin)
            return;
        CardManager.CardGrayScale(Object, true);
        cardBG.Sprite = CardManager.cards.cardRarityBG[(int)CardRarity.Common];
        border.Color = CardManager.cards.colorRarity[(int)CardRarity.Common];
        cardsCountSlider.Value = 0;
    }
}
