/*
 * Paints its style over the given area unless that is empty, and catches pointers from the moment
 * it is made.
 */
namespace GameEngine.UI;

/// <summary>A rounded panel.</summary>
public sealed class Box : Widget
{
    public Box() => CatchesPointers = true;

    public BoxStyle Style { get; set; } = new(Color.White);

    protected internal override void Paint(IPainter painter, Rect area, in Matrix3x2 toScreen, Color tint)
    {
        if (!area.IsEmpty)
            painter.Box(Style, area, toScreen, tint);
    }
}
