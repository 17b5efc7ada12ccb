namespace Skyrift;

/// <summary>The steps of a new player's walk through the menus.</summary>
public enum HelpMenuStates
{
    None,
    FirstChest,
    HangarButton,
    SelectNewAircraft,
    EquipNewAircraft,
    OpenCardInfoButtonMainWeapon,
    OpenCardInfoButtonUltimateWeapon,
    PopupCloseButton,
    UpgradeButton,
    CategoryWeaponMain,
    CategoryWeaponUltimate,
    BoostShopButton,
}
