/*
 * Lets a card be selected, tried on, equipped, bought or inspected. SelectItem tries it on through
 * the grid with changeOriginal false; EquipItem passes true and then runs SelectItem, and GetSkin
 * ends in EquipItem once the skin is paid for and added. SpriteChange keeps the card's state and
 * derives the frames and buttons from it. Init must have set cardSO before any of this runs, while
 * buttons may be null.
 */
namespace Skyrift.Cards;

// What a card does in the hangar's grid.
public sealed partial class CardMain
{
    public const string SelectTrigger = "Select";
    public const string UpgradeReadyFlag = "UpgradeReady";

    const int RestingOrder = 1;
    const int SelectedOrder = 2;

    public CardButtons? buttons;

    public CardHangarState cardHangarState { get; private set; }

    static ContentManager Grid => ContentManager.Instance;
    static AudioLibrarySO Sounds => LibrarySO.AudioLibrary;

    public void SpriteChange(CardHangarState state)
    {
        // Stored before the null check, so that a widget without buttons still reports its state
        // to the info popup.
        cardHangarState = state;
        if (buttons is null)
            return;

        bool offered = state == CardHangarState.Selected;
        bool inUse = state == CardHangarState.SelectedAndEquiped;
        buttons.frameSmall.Active = state == CardHangarState.Equiped;
        buttons.frameCard.Active = !ifSkin && isUnlocked && (offered || inUse);
        buttons.frameLocked.Active = !ifSkin && !isUnlocked && offered;
        buttons.frameSkin.Active = ifSkin && (offered || inUse);
        // No lock test is needed here: frameCard holds this button and stays hidden while the card
        // is locked. A locked card that is Selected thus shows only frameLocked.
        buttons.equipButtonLarge.Active = !ifSkin && offered;
        buttons.equipButtonSmall.Active = ifSkin && isUnlocked && offered;
        buttons.equippedButtonLarge.Active = !ifSkin && inUse;
        buttons.equippedButtonSmall.Active = ifSkin && inUse;
        buttons.getButton.Active = ifSkin && !isUnlocked && offered;
    }

    /// <summary>
    /// Changes only the drawing order and reapplies the stored state, so a new state has to come
    /// through SpriteChange.
    /// </summary>
    public void SelectDeselect(bool selected)
    {
        buttons?.canvas.Order = selected ? SelectedOrder : RestingOrder;
        SpriteChange(cardHangarState);
    }

    /// <summary>Tries the card on the aircraft on display, with or without the swap's animation.</summary>
    public void SelectItem(bool animBoolean)
    {
        buttons?.animator.Fire(SelectTrigger);
        // The flag is as fresh as the last CheckUpgradeReady, which UpdateSlider runs; it is not
        // worked out again here.
        buttons?.animator.Set(UpgradeReadyFlag, upgradeReady);
        Grid.DeselectAllButMe(this);
        Grid.EquipItem(changeOriginal: false, animBoolean);
        // Comes after the grid's EquipItem, so that the panel is refreshed with the card already
        // tried on.
        HangarStatsPanel.Instance.UpdateStats();
        HelpController.CardSelected(cardSO);
    }

    public void EquipItem()
    {
        if (!isUnlocked)
            return;
        Grid.EquipItem(changeOriginal: true, anim: false);
        AircraftContainer.Instance.PlayEquip(cardSO.category);
        AudioManager.PlaySFX(
            cardSO.category switch
            {
                Categories.Aircrafts => Sounds.hangar_EquipAircraft,
                Categories.Skins => Sounds.hangar_EquipSkin,
                Categories.Pilot => Sounds.hangar_EquipPilot,
                _ => Sounds.hangar_EquipWeapon,
            }
        );
        // Runs the grid's EquipItem a second time, now with changeOriginal false, and refreshes
        // the selection and the stats panel without the swap's animation.
        SelectItem(false);
        HelpController.CardEquipped(cardSO);
    }

    public void ShowItemInfo()
    {
        HelpController.CardInfoOpened(ContentManager.currentCategory);
        MenuAnimations.GoToMenuState(MenuState.HangarCardInfo);
        CardInfoController.Instance.Initialization(this);
        UIButtons.SoundButtonStandard();
    }

    /// <summary>Buys a locked skin for paints, and puts it on.</summary>
    public void GetSkin()
    {
        if (cardSO is not AircraftSkinSO { isUnlocked: false } skin)
            return;
        if (!PlayerData.RequestColorPayment(skin.skinPrice, popup: true))
            return;

        // Has to come before EquipItem, which returns at once for a card that is still locked.
        CardManager.Instance.AddCards(skin, 1, highlightAsNew: false, saveToDatabase: true);
        EquipItem();
        ContentManager.ChangeCategory(ContentManager.currentCategory);
        AudioManager.PlaySFX(Sounds.hangar_BuyNewSkin);
        AnalyticsManager.LogAnalyticEvent(
            EventLogTypes.Skins,
            $"BoughtFor_{skin.aircraftBase.cardID}_SkinName_{skin.itemName}"
        );
    }

    public void DisableNewCardNotification()
    {
        if (!cardSO.isNew)
            return;
        CardManager.Instance.NewCardNotification(cardSO, false);
        newCardNotification?.Active = false;
    }

    public void SelectionSound() =>
        AudioManager.PlaySFX(
            cardSO.category switch
            {
                Categories.Aircrafts => Sounds.hangar_SelectAircraftPreview,
                Categories.Skins => Sounds.hangar_SelectSkinPreview,
                Categories.Pilot => Sounds.hangar_SelectPilotPreview,
                _ => Sounds.hangar_SelectWeaponPreview,
            }
        );
}
