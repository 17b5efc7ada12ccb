using GameEngine.UI;

namespace GameEngine;

/// <summary>
/// What a flat pass draws with, back to front. Shapes are given in local units, y up, with the matrix that takes those
/// to screen pixels; the painter makes them sharp at whatever size that comes to.
/// </summary>
public interface IPainter
{
    /// <summary>Nothing is drawn outside this rectangle of the screen.</summary>
    Rect? Clip { get; set; }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    void Sprite(Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color tint, SpriteEffect effect = SpriteEffect.None);

    /// <summary>Draws only a convex piece of such a sprite, its corners given from (0, 0) to (1, 1).</summary>
    void SpritePiece(Sprite sprite, Rect rect, ReadOnlySpan<Vector2> corners, in Matrix3x2 toScreen, Color tint);

    void Box(in BoxStyle style, Rect rect, in Matrix3x2 toScreen, Color tint);

    /// <summary>Draws one character with the left end of its baseline at a point.</summary>
    void Glyph(int codePoint, in GlyphStyle style, Vector2 origin, in Matrix3x2 toScreen, Color color);
}

public enum SpriteEffect
{
    None,

    /// <summary>Without its colours, for what is locked or used up.</summary>
    Grey,

    /// <summary>Adds its light to what lies behind.</summary>
    Glow,
}

/// <summary>The shape of a character. An outlined text is drawn twice: fattened in ink, then plain on top.</summary>
/// <param name="Size">The em, in local units.</param>
/// <param name="Fatten">How far the shape is grown on every side, with round corners.</param>
/// <param name="Slant">How far it leans to the right for each unit of height.</param>
public readonly record struct GlyphStyle(FontWeight Weight, float Size, float Fatten = 0, float Slant = 0);

/// <summary>A rounded rectangle. From the outside in: outline; a lip below and a highlight above; the face.</summary>
public readonly record struct BoxStyle(Color Top, Color Bottom)
{
    public BoxStyle(Color fill)
        : this(fill, fill) { }

    /// <summary>Of the outer edge; a radius of half the height or more makes a pill.</summary>
    public float Radius { get; init; }
    public float OutlineWidth { get; init; }
    public Color Outline { get; init; }

    /// <summary>The thickness that shows under the face, as if the box were a slab seen from the front and below.</summary>
    public float LipHeight { get; init; }
    public Color Lip { get; init; }

    /// <summary>A crescent along the top of the face.</summary>
    public float HighlightHeight { get; init; }
    public Color Highlight { get; init; }

    /// <summary>How far the box leans to the right for each unit of height, about its centre.</summary>
    public float Slant { get; init; }
}
