namespace Skyrift.Core.SaveSystem;

/// <summary>What a player without a stored record begins with.</summary>
public static class StartingRecord
{
    public static SaveDatabase Create()
    {
        var loadout = LibrarySO.Cards.StartingLoadout();
        return new SaveDatabase
        {
            equippedParameters = loadout.aircraftParameters.cardID,
            equippedSkin = loadout.aircraftSkin.cardID,
            equippedPilot = loadout.pilot.cardID,
            equippedWeaponMain = loadout.weaponMain.cardID,
            equippedWeaponUltimate = loadout.weaponUltimate.cardID,
        };
    }
}
