namespace Skyrift.Cards;

/// <summary>The tabs of the hangar.</summary>
public enum Categories
{
    Aircrafts,
    Skins,
    WeaponMain,
    WeaponUltimate,
    Pilot,
}
