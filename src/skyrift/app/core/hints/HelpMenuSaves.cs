/*
 * Records how far the onboarding has come, as pairs of flags that HelpController tests and sets. A
 * pair goes from false and false, through shown but not completed, which means pending, to true
 * and true. CompleteAllButBoostShop takes every pair but the boost shop's straight to that end.
 */
namespace Skyrift;

/// <summary>Which onboarding hints the player has been shown, and which they have followed.</summary>
public sealed class HelpMenuSaves
{
    /// <summary>
    /// HelpController passes these by ref, so they have to stay fields: an ordinary property can't
    /// be a ref argument.
    /// </summary>
    public bool firstChestShown;
    public bool firstChestCompleted;
    public bool hangarButtonShown;
    public bool hangarButtonCompleted;
    public bool SelectNewAircraftShown;
    public bool SelectNewAircraftCompleted;
    public bool EquipNewAircraftShown;
    public bool EquipNewAircraftCompleted;
    public bool MainWeaponCategoryShown;
    public bool MainWeaponCategoryCompleted;
    public bool UltimateWeaponCategoryShown;
    public bool UltimateWeaponCategoryCompleted;
    public bool OpenCardInfoButtonMainWeaponShown;
    public bool OpenCardInfoButtonMainWeaponCompleted;
    public bool OpenCardInfoButtonUltimateWeaponShown;
    public bool OpenCardInfoButtonUltimateWeaponCompleted;
    public bool UpgradeButtonMainWeaponShown;
    public bool UpgradeButtonMainWeaponCompleted;
    /// <summary>
    /// Pending from the press of the upgrade button until the card is closed.
    /// </summary>
    public bool AfterUpgradeMainWeaponPopupCloseShown;
    public bool AfterUpgradeMainWeaponPopupCloseCompleted;
    public bool UpgradeButtonUltimateWeaponShown;
    /// <summary>
    /// Also opens the way to the boost shop's hint, which Resume withholds until this is true.
    /// </summary>
    public bool UpgradeButtonUltimateWeaponCompleted;
    public bool boostShopButtonShown;
    public bool boostShopButtonCompleted;

    /// <summary>
    /// A pair added for a new hangar step has to be set here too, or that step could still appear
    /// after the walk was ended.
    /// </summary>
    public void CompleteAllButBoostShop()
    {
        firstChestShown = firstChestCompleted = true;
        hangarButtonShown = hangarButtonCompleted = true;
        SelectNewAircraftShown = SelectNewAircraftCompleted = true;
        EquipNewAircraftShown = EquipNewAircraftCompleted = true;
        MainWeaponCategoryShown = MainWeaponCategoryCompleted = true;
        UltimateWeaponCategoryShown = UltimateWeaponCategoryCompleted = true;
        OpenCardInfoButtonMainWeaponShown = OpenCardInfoButtonMainWeaponCompleted = true;
        OpenCardInfoButtonUltimateWeaponShown = OpenCardInfoButtonUltimateWeaponCompleted = true;
        UpgradeButtonMainWeaponShown = UpgradeButtonMainWeaponCompleted = true;
        AfterUpgradeMainWeaponPopupCloseShown = AfterUpgradeMainWeaponPopupCloseCompleted = true;
        UpgradeButtonUltimateWeaponShown = UpgradeButtonUltimateWeaponCompleted = true;
    }
}
