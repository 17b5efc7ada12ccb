namespace Skyrift.Core.SaveSystem;

/// <summary>What a player without a stored record begins with.</summary>
public static class StartingRecord
{
    public static SaveDatabase Create()
    {
        var loadout = LibrarySO.Cards.StartingLoadout();
        return new SaveDatabase
        {
            // The settings call a blank name this, so the game calls the player so from the first flight on.
            playerName = PlayerName.Placeholder,
            equippedParameters = loadout.aircraftParameters.cardID,
            equippedSkin = loadout.aircraftSkin.cardID,
            equippedPilot = loadout.pilot.cardID,
            equippedWeaponMain = loadout.weaponMain.cardID,
            equippedWeaponUltimate = loadout.weaponUltimate.cardID,
        };
    }
}
