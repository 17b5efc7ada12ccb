namespace GameEngine.UI;

/// <summary>Lets the player set a bar by pressing and dragging on it. A knob is a child pinned to the end of the fill.</summary>
public sealed class Slider : Control, IDraggable
{
    public required Bar Bar { get; init; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable || Bar.Fill.Parent is not { } track)
            return;
        float fraction = (track.ScreenToLocal(pointer.Position) / track.Size)[Bar.Axis] + 0.5f;
        Bar.Fraction = Math.Clamp(Bar.IsReversed ? 1 - fraction : fraction, 0, 1);
    }
}
