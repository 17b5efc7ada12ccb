namespace GameEngine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillStyle
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, whole or in part.</summary>
public sealed class Image : Widget, IMeasured
{
    static readonly Vector2 Middle = new(0.5f);

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Otherwise the sprite is stretched over the rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;
    public SpriteEffect Effect { get; set; }
    public FillStyle FillStyle { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Given one of its width and height, it asks for the other in proportion.</summary>
    Extent IMeasured.Measure(int axis) =>
        Sprite is not null && Rect.FixedLength(axis) is null && Rect.FixedLength(1 - axis) is { } other
            ? Extent.Exactly(axis == Axes.X ? other * Sprite.Aspect : other / Sprite.Aspect)
            : default;

    protected internal override void Paint(IPainter painter, Rect area, in Matrix3x2 toScreen, Color tint)
    {
        if (Sprite is null || area.IsEmpty || !(Fill > 0))
            return;
        if (KeepsAspect)
        {
            float height = Math.Min(area.Height, area.Width / Sprite.Aspect);
            area = GameEngine.Rect.Around(area.Center, new Vector2(height * Sprite.Aspect, height));
        }

        if (Fill == 1)
            painter.Sprite(Sprite, area, toScreen, tint, Effect);
        else if (FillStyle is FillStyle.Clockwise or FillStyle.Anticlockwise)
        {
            // A sweep is not convex, but each quarter of it is.
            for (float turn = 0; turn < Fill; turn += 0.25f)
            {
                float end = Math.Min(Fill, turn + 0.25f);
                float corner = Math.Min(end, turn + 0.125f);
                painter.SpritePiece(Sprite, area, [Middle, Rim(turn), Rim(corner), Rim(end)], toScreen, tint);
            }
        }
        else
        {
            var from = new Vector2(
                FillStyle == FillStyle.FromRight ? 1 - Fill : 0,
                FillStyle == FillStyle.FromTop ? 1 - Fill : 0
            );
            var to = new Vector2(
                FillStyle == FillStyle.FromLeft ? Fill : 1,
                FillStyle == FillStyle.FromBottom ? Fill : 1
            );
            painter.SpritePiece(Sprite, area, [from, new(to.X, from.Y), to, new(from.X, to.Y)], toScreen, tint);
        }
    }

    /// <summary>The point of the unit square's edge that lies a share of a full turn from its top.</summary>
    Vector2 Rim(float turn)
    {
        var (across, up) = MathF.SinCos(turn * MathF.Tau * (FillStyle == FillStyle.Clockwise ? 1 : -1));
        return Middle + new Vector2(across, up) / (2 * Math.Max(Math.Abs(across), Math.Abs(up)));
    }
}
