/*
 * Holds one rectangle's size and screen transform with the clip, opacity and pointer flags that
 * apply to it, so that hit tests and painting work from the same values.
 */
namespace GameEngine.UI;

/// <summary>A rectangle as it stands on the screen, with all that it inherits from those above it.</summary>
record struct Placed(UIRect Rect, Vector2 Size, Matrix3x2 ToScreen)
{
    public Rect? Clip { get; set; }
    public float Opacity { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool HasRaycaster { get; set; }
    public bool LetsPointersThrough { get; set; }

    public readonly Rect Bounds => UIRect.BoundsOf(Size, ToScreen);

    /// <summary>
    /// A missing clip passes, and a transform that cannot be inverted, such as a zero scale,
    /// contains nothing; otherwise the pixel is tested in the rectangle's own space, which allows
    /// for rotation.
    /// </summary>
    public readonly bool Contains(Vector2 pixel) =>
        Clip?.Contains(pixel) != false
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && GameEngine.Rect.Around(Vector2.Zero, Size).Contains(Vector2.Transform(pixel, toLocal));

    public readonly void Paint(IPainter painter)
    {
        var components = Rect.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { Enabled: true, Color.A: > 0 } widget)
                continue;
            painter.Clip = Clip;
            var tint = widget.Color.WithAlpha(widget.Color.A * Opacity);
            widget.Paint(painter, GameEngine.Rect.Around(Vector2.Zero, Size), ToScreen, tint);
        }
    }
}
