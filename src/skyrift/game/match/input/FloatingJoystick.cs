namespace Skyrift.Joystick;

/// <summary>A stick whose ring jumps to where the finger lands.</summary>
public sealed class FloatingJoystick : RingJoystick
{
    /// <summary>The share of the screen's width at which a weapon's stick is fully deflected.</summary>
    const float FullAim = 1 / 6f;

    /// <summary>Whether the ring trails a finger that leaves it.</summary>
    public bool followCenter;

    Vector2 joystickCenter;

    static AircraftSO aircraftSO => CardManager.Instance.aircraftOriginal;

    // A throw's length is the finger's distance from the centre, so there the centre has to stay.
    protected override void OnCreate() =>
        followCenter =
            SaveSystem.Save.floatingJoysticks == 1
            && aircraftSO.weaponMain.aimType != AimType.Throw
            && inputType != InputType.InputC;

    protected override void Grab(Vector2 pixel)
    {
        background.ScreenPosition = joystickCenter = pixel;
        handle.Position = Vector2.Zero;
        jbc.FadeHandle(true);
        jbc.HideFingerWhile(true);
        Aim(Vector2.Zero);
    }

    protected override void Pull(Vector2 pixel)
    {
        var offset = CorrectedForPitch(pixel - joystickCenter);
        Deflect(
            offset / (inputType == InputType.InputA ? background.Width * FullDeflection : Display.Size.X * FullAim)
        );
        if (followCenter)
        {
            float overshoot = Math.Max(0, Vector2.Distance(pixel, joystickCenter) - handleLimit);
            background.ScreenPosition = joystickCenter += inputVector.Normalized * overshoot;
        }

        var knobOffset = followCenter ? pixel - joystickCenter : offset.LimitedTo(handleLimit);
        handle.ScreenPosition = joystickCenter + knobOffset;
        Aim(knobOffset);
        jbc.HideFingerWhile(true);
    }

    protected override void LetGo()
    {
        base.LetGo();
        background.Position = Vector2.Zero;
        jbc.HideFingerWhile(false);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            Release();
    }
}
