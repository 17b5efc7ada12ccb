namespace Skyrift.Desktop;

/// <summary>A painter that draws nothing, and finds out whether a flat pass would hide everything behind it.</summary>
sealed class CoverProbe(SpriteCache sprites) : IPainter
{
    /// <summary>Layout leaves rounding errors; a gap this thin shows in no pixel.</summary>
    const float Tolerance = 0.1f;

    bool covers;

    public Rect? Clip { get; set; }

    public bool Covers(FlatPass pass)
    {
        (covers, Clip) = (false, null);
        pass.Paint(this);
        return covers;
    }

    public void Sprite(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 toScreen,
        Color tint,
        SpriteEffect effect = SpriteEffect.None
    )
    {
        var place = Placement.Of(rect, toScreen);
        if (effect == SpriteEffect.None && tint.A >= 1 && FillsScreen(place))
            covers |= sprites.OnScreen(sprite, grey: false, place.Size, out _).Region.IsOpaque;
    }

    public void Box(in BoxStyle style, Rect rect, in Matrix3x2 toScreen, Color tint) =>
        covers |=
            tint.A >= 1
            && style is { Top.A: >= 1, Bottom.A: >= 1, Radius: 0, Slant: 0, OutlineWidth: 0 }
            && FillsScreen(Placement.Of(rect, toScreen));

    public void SpritePiece(
        Sprite sprite,
        Rect rect,
        ReadOnlySpan<Vector2> corners,
        in Matrix3x2 toScreen,
        Color tint
    ) { }

    public void Glyph(int codePoint, in GlyphStyle style, Vector2 origin, in Matrix3x2 toScreen, Color color) { }

    bool FillsScreen(in Placement place)
    {
        var shown = (Clip?.Intersect(place.Bounds) ?? place.Bounds).Grown(Tolerance);
        return place.IsUpright && shown.Contains(Vector2.Zero) && shown.Contains(Display.Size);
    }
}
