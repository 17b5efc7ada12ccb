namespace Skyrift.Cards;

/// <summary>A loadout: one card of each kind, from which an aircraft is assembled.</summary>
public sealed class AircraftSO
{
    public enum ControlType
    {
        Player,
        AI,

        /// <summary>On display in the hangar.</summary>
        PaperDoll,
    }

    public required WeaponConstructorSO weaponMain;
    public required WeaponConstructorSO weaponUltimate;
    public required PilotSO pilot;
    public required AircraftSkinSO aircraftSkin;
    public required AircraftParametersSO aircraftParameters;
    public ControlType controlType;

    /// <summary>Another loadout of the same five cards.</summary>
    public AircraftSO Clone() => (AircraftSO)MemberwiseClone();

    public void CopyCardsFrom(AircraftSO other)
    {
        weaponMain = other.weaponMain;
        weaponUltimate = other.weaponUltimate;
        pilot = other.pilot;
        aircraftSkin = other.aircraftSkin;
        aircraftParameters = other.aircraftParameters;
    }
}
