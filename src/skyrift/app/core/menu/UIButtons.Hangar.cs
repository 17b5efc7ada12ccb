namespace Skyrift;

// The hangar's buttons. Each first tells the hints that it was pressed.
public sealed partial class UIButtons
{
    public static void HangarButton()
    {
        HelpController.HangarOpened();
        ContentManager.ChangeCategory(Categories.Aircrafts);
    }

    public static void HangarOnAircraftClick()
    {
        if (MenuStateManager.GetCurrentState != MenuState.Home)
            return;
        SoundButtonStandard();
        MenuAnimations.GoToMenuState(MenuState.Hangar);
        HangarButton();
    }

    public static void ChangeCategory(int index)
    {
        HelpController.CategoryOpened((Categories)index);
        ContentManager.ChangeCategory((Categories)index);
    }

    /// <summary>Equips the selected card from outside its widget, as the card info does.</summary>
    public static void EquipItem()
    {
        var hangar = ContentManager.Instance;
        if (hangar.currentlySelectedItem?.cardSO is not { isUnlocked: true } card)
            return;
        hangar.EquipItem(changeOriginal: true, anim: false);
        AircraftContainer.Instance.PlayEquip(ContentManager.currentCategory);

        // The preview is now what is equipped, and the comparison should say so.
        HangarStatsPanel.Instance.UpdateStats();
        HelpController.CardEquipped(card);
    }

    public static void RevertToOriginal() => ContentManager.Instance.RevertToOriginal();

    public static void ButtonUpgradeCard()
    {
        var info = CardInfoController.Instance;
        if (info.item is not { upgradeReady: true, cardSO: var card })
            return;
        HelpController.UpgradePressed();
        if (!PlayerData.RequestCoinPayment(CardManager.GetRequiredCoinCountForUpgrade(card), popup: true))
            return;

        // The upgrade refills the card info, so what it promised is noted first.
        var (before, after) = (info.valueCurrent, info.valueNext);
        CardManager.Instance.RunCardUpgrade();
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.cards_UpgradeCard);
        MenuAnimations.GoToMenuState(MenuState.CardUpgrade);
        CardUpgradeUIController.Instance.Init(before, after);
    }

    public static void CloseCardInfoPopup() => HelpController.CardInfoClosed();
}
