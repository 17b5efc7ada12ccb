namespace Skyrift.Game.Systems;

/// <summary>The local player's sticks, as level vectors of length 0 to 1 already turned by the camera's heading.</summary>
public sealed class InputSystem : SRManager<InputSystem>
{
    public static Vector3 inputMove_Direction;
    public static Vector3 inputFire_Direction;
    public static Vector3 inputUltimate_Direction;
    public static bool inputFire_Pressed;
    public static bool inputUltimate_Pressed;
}
