using Skyrift.Game.Systems;

namespace Skyrift.Joystick;

/// <summary>An unseen stick that aims at the ground under the pointer.</summary>
public sealed class TapJoystick : Joystick
{
    /// <summary>The distance from the aircraft at which the aim is full.</summary>
    const float FullAim = 10;

    /// <summary>Just beyond the dead zone within which a weapon takes a press for a tap at the nearest enemy.</summary>
    const float ShortestAim = 0.21f;

    Vector2 pointedAt;

    public TapJoystick() => inputType = InputType.InputB;

    public bool selectedUltimate
    {
        get => inputType == InputType.InputC;
        init => inputType = value ? InputType.InputC : InputType.InputB;
    }

    /// <summary>The aim from the player's aircraft at the ground under a pixel.</summary>
    public static Vector3 AimAt(Vector2 pixel)
    {
        if (GameManager.MainAircraft is not { } aircraft)
            return Vector3.Zero;
        var point = Camera.Main?.RayThrough(pixel).HitGround() ?? Vector3.Zero;
        var aim = (point - aircraft.Transform.Position).Flat / FullAim;
        return aim.Normalized * Math.Clamp(aim.Length(), ShortestAim, 1);
    }

    protected override void Grab(Vector2 pixel) => Pull(pixel);

    protected override void Pull(Vector2 pixel)
    {
        pointedAt = pixel;
        InputSystem.Write(inputType, AimAt(pixel), pressed: true);
    }

    // The aircraft and the ground move on under a pointer that keeps still.
    protected override void Tick()
    {
        if (pressed)
            Pull(pointedAt);
    }

    protected override void LetGo()
    {
        InputSystem.Clear(InputType.InputB);
        InputSystem.Clear(InputType.InputC);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            Release();
    }
}
