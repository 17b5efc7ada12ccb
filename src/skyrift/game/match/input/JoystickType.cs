namespace Skyrift;

/// <summary>The sticks of the HUD, as the mode scripts address them.</summary>
public enum JoystickType
{
    Move,
    Fire,
    Ultimate,
}
