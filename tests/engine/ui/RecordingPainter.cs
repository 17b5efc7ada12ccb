/*
 * Lets tests read back what was painted: drawing calls append to lists in call order or, for
 * pieces, add to PieceArea, without applying Clip or the transform.
 */
namespace Skyrift.Tests;

/// <summary>Keeps what it is asked to draw.</summary>
public sealed class RecordingPainter : IPainter
{
    public Rect? Clip { get; set; }
    public List<Color> Boxes { get; } = [];
    public List<Sprite> Sprites { get; } = [];
    public List<(char Character, float Size, Vector2 Origin, Color Color)> Glyphs { get; } = [];

    /// <summary>The share of a sprite that the pieces add up to.</summary>
    public float PieceArea { get; private set; }

    /// <summary>
    /// Glyphs with the same origin height form a line, and lines come in the order they were first
    /// painted.
    /// </summary>
    public IEnumerable<string> Lines =>
        Glyphs.GroupBy(glyph => glyph.Origin.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character)));

    public void Sprite(Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color tint, SpriteEffect effect) =>
        Sprites.Add(sprite);

    public void SpritePiece(Sprite sprite, Rect rect, ReadOnlySpan<Vector2> corners, in Matrix3x2 toScreen, Color tint)
    {
        float doubled = 0;
        // The shoelace sum is twice the area, and its sign depends on the winding, hence Abs. The
        // unit square sums to 2, an area of 1.
        for (int i = 0; i < corners.Length; i++)
            doubled += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        PieceArea += Math.Abs(doubled) / 2;
    }

    public void Box(in BoxStyle style, Rect rect, in Matrix3x2 toScreen, Color tint) => Boxes.Add(tint);

    public void Glyph(int codePoint, in GlyphStyle style, Vector2 origin, in Matrix3x2 toScreen, Color color) =>
        Glyphs.Add(((char)codePoint, style.Size, origin, color));
}
