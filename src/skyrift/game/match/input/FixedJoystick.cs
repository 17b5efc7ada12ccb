namespace Skyrift.Joystick;

/// <summary>A stick whose ring stays put, so that a press beside its centre already aims.</summary>
public sealed class FixedJoystick : RingJoystick
{
    protected override void Grab(Vector2 pixel)
    {
        Pull(pixel);
        jbc.FadeHandle(true);
    }

    protected override void Pull(Vector2 pixel)
    {
        var centre = background.ScreenPosition;
        var offset = CorrectedForPitch(pixel - centre);
        Deflect(offset / (background.Width * FullDeflection));
        handle.ScreenPosition = centre + offset.LimitedTo(handleLimit);
        Aim(offset);
    }
}
