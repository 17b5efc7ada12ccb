namespace Skyrift.Chests;

/// <summary>What a chest slot is doing.</summary>
public enum ChestSlotState
{
    Empty,
    TapToUnlock,

    /// <summary>Its chest must wait, since another one is unlocking.</summary>
    AnotherIsLaunched,
    Opening,
    ReadyToOpen,
}
