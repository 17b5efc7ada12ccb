/*
 * Holds the sticks' state in static fields, which outlast a battle; DesktopControls therefore
 * clears every input when it is deactivated. Write sets a stick's direction together with its
 * pressed flag, and Clear is a Write of zero and not pressed.
 */
using InputType = Skyrift.Joystick.Joystick.InputType;

namespace Skyrift.Game.Systems;

/// <summary>The local player's sticks, as level vectors of length 0 to 1 already turned by the camera's heading.</summary>
public sealed class InputSystem : SRManager<InputSystem>
{
    public static Vector3 inputMove_Direction;
    public static Vector3 inputFire_Direction;
    public static Vector3 inputUltimate_Direction;
    public static bool inputFire_Pressed;
    public static bool inputUltimate_Pressed;

    /// <summary>
    /// Movement has no pressed flag, so for InputA the pressed argument is ignored.
    /// </summary>
    public static void Write(InputType input, Vector3 direction, bool pressed)
    {
        if (input == InputType.InputA)
            inputMove_Direction = direction;
        else if (input == InputType.InputB)
            (inputFire_Direction, inputFire_Pressed) = (direction, pressed);
        else if (input == InputType.InputC)
            (inputUltimate_Direction, inputUltimate_Pressed) = (direction, pressed);
    }

    public static void Clear(InputType input) => Write(input, Vector3.Zero, pressed: false);
}
