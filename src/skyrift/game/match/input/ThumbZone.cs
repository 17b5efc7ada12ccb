namespace Skyrift.Joystick;

/// <summary>
/// The generous corner in which a thumb finds a floating stick. The mouse is precise and has enemies to click there,
/// so it gets the stick only on the ring, and otherwise aims into the arena.
/// </summary>
public sealed class ThumbZone : UIComponent, IPressable, IDraggable
{
    public required RingJoystick stick;
    public required TapJoystick arena;

    bool mouseIsOnRing;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Id == InputEvent.Mouse)
            mouseIsOnRing = stick.background.ScreenToLocal(pointer.Position).Length() <= stick.background.Width / 2;
        TakerOf(pointer)?.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer) => TakerOf(pointer)?.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => TakerOf(pointer)?.OnPointerUp(pointer);

    Joystick? TakerOf(PointerEvent pointer)
    {
        Joystick taker = pointer.Id != InputEvent.Mouse || mouseIsOnRing ? stick : arena;
        return taker.IsRunning ? taker : null;
    }
}
