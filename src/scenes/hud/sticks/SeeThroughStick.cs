namespace Skyrift.Views;

/// <summary>Fades a stick that no thumb is on while an aircraft lies under it, so that the corner hides nothing.</summary>
sealed class SeeThroughStick : UIComponent
{
    const float Faded = 0.3f;

    /// <summary>How much of its opacity it gains or loses in a second.</summary>
    const float FadeRate = 5;

    public required Skyrift.Joystick.Joystick stick;
    public required UIGroup group;

    protected override void LateTick()
    {
        bool clear = stick.pressed || !Radar.AnyMarkerWithin(stick.Rect.ScreenBounds);
        float step = FadeRate * Time.UnscaledDelta;
        group.Opacity = Math.Clamp(clear ? 1 : Faded, group.Opacity - step, group.Opacity + step);
    }
}
