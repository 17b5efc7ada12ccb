using Skyrift.Game.Systems;

namespace Skyrift.Joystick;

/// <summary>A stick that is seen as a knob in a ring. Both rest in the middle of their parents.</summary>
public abstract class RingJoystick : Joystick
{
    /// <summary>The share of the ring's width at which the deflection is full.</summary>
    protected const float FullDeflection = 0.25f;

    public required UIRect background;
    public required UIRect handle;

    protected JoysticButtonController jbc => field ??= Object.Get<JoysticButtonController>();

    /// <summary>The ring's radius in pixels.</summary>
    protected float handleLimit => background.ScreenScale.X * background.Width / 2;

    /// <summary>Shows a deflection that comes from the keys.</summary>
    public void Mimic(Vector2 deflection)
    {
        handle.Position = deflection * background.Width * FullDeflection;
        jbc.HideFingerWhile(deflection != Vector2.Zero);
    }

    /// <summary>Undoes the foreshortening of the ground, so that a shot goes where the finger points.</summary>
    protected static Vector2 CorrectedForPitch(Vector2 offset) =>
        offset with
        {
            Y = offset.Y / Maths.Sin(Camera.Main?.Transform.Rotation.Angles.X ?? 90),
        };

    protected void Deflect(Vector2 deflection)
    {
        inputVector = deflection.LimitedTo(1);
        ClampJoystick();
    }

    protected void Aim(Vector2 knobOffset) =>
        InputSystem.Write(inputType, ToArena(knobOffset) * inputVector.Length(), pressed: true);

    protected override void LetGo()
    {
        handle.Position = Vector2.Zero;
        jbc.FadeHandle(false);
        InputSystem.Clear(inputType);
    }
}
