namespace Skyrift.Desktop;

/// <summary>
/// A painter that draws nothing, and finds out what the flat passes in front hide: whether one hides everything
/// behind it, and how far the pixels that they leave uncovered reach.
/// </summary>
sealed class CoverProbe(SpriteCache sprites) : IPainter
{
    /// <summary>Layout leaves rounding errors; a gap this thin shows in no pixel.</summary>
    const float Tolerance = 0.1f;

    /// <summary>
    /// How far inside its edge a shape is taken to be opaque: past the half pixel that smooths the edge, and the half
    /// that rounding a square box to whole pixels may move it by.
    /// </summary>
    const float EdgePixels = 1;

    readonly List<Rect> opaque = [];
    bool covers;
    Rect screen;

    public Rect? Clip { get; set; }

    /// <summary>Forgets the passes probed so far: called at the front of the order.</summary>
    public void Start()
    {
        opaque.Clear();
        screen = new Rect(Vector2.Zero, Display.Size);
    }

    /// <summary>Takes in what a pass hides, and tells whether it hides the whole screen.</summary>
    public bool Covers(FlatPass pass)
    {
        (covers, Clip) = (false, null);
        pass.Paint(this);
        return covers;
    }

    /// <summary>
    /// The smallest box of whole pixels outside which the passes probed so far hide everything. Those pixels may be
    /// left undrawn behind them, since each is drawn over by an opaque shape.
    /// </summary>
    public Rect Uncovered()
    {
        var box = screen;
        for (bool shrunk = true; shrunk && !box.IsEmpty; )
        {
            shrunk = false;
            foreach (var rect in opaque)
                shrunk |= Shrink(ref box, rect);
        }
        return box;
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
        if (effect != SpriteEffect.None || tint.A < 1 || !place.IsUpright || !place.Bounds.Overlaps(screen))
            return;
        if (!sprites.OnScreen(sprite, grey: false, place.Size, out _).Region.IsOpaque)
            return;
        covers |= FillsScreen(place);
        AddOpaque(place.Bounds, Vector2.Zero);
    }

    public void Box(in BoxStyle style, Rect rect, in Matrix3x2 toScreen, Color tint)
    {
        var place = Placement.Of(rect, toScreen);
        if (tint.A < 1 || style is not { Top.A: >= 1, Bottom.A: >= 1, Slant: 0 } || !place.IsUpright)
            return;
        covers |= style is { Radius: 0, OutlineWidth: 0 } && FillsScreen(place);

        // Within a translucent outline, a band across and one down miss the rounded corners between them.
        float scale = MathF.Min(toScreen.X.Length(), toScreen.Y.Length());
        float outline = style is { OutlineWidth: > 0, Outline.A: < 1 } ? MathF.Max(style.OutlineWidth * scale, 1) : 0;
        float radius = style.Radius * scale;
        AddOpaque(place.Bounds.Grown(-outline), new Vector2(0, radius));
        AddOpaque(place.Bounds.Grown(-outline), new Vector2(radius, 0));
    }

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

    /// <summary>Keeps the whole pixels of a rectangle, less a margin, that the clip lets through.</summary>
    void AddOpaque(Rect bounds, Vector2 inset)
    {
        var shown = Clip?.Intersect(bounds) ?? bounds;
        var (min, max) = (shown.Min + inset + new Vector2(EdgePixels), shown.Max - inset - new Vector2(EdgePixels));
        (min, max) = (new(MathF.Ceiling(min.X), MathF.Ceiling(min.Y)), new(MathF.Floor(max.X), MathF.Floor(max.Y)));
        if (min.X < max.X && min.Y < max.Y && Rect.Between(min, max).Overlaps(screen))
            opaque.Add(Rect.Between(min, max));
    }

    /// <summary>Moves a side of the box in past a rectangle that spans the whole of that side.</summary>
    static bool Shrink(ref Rect box, Rect rect)
    {
        var (min, max) = (box.Min, box.Max);
        if (rect.Y <= min.Y && rect.Max.Y >= max.Y)
        {
            if (rect.X <= min.X && rect.Max.X > min.X)
                min.X = rect.Max.X;
            if (rect.Max.X >= max.X && rect.X < max.X)
                max.X = rect.X;
        }
        if (rect.X <= min.X && rect.Max.X >= max.X)
        {
            if (rect.Y <= min.Y && rect.Max.Y > min.Y)
                min.Y = rect.Max.Y;
            if (rect.Max.Y >= max.Y && rect.Y < max.Y)
                max.Y = rect.Y;
        }
        bool shrunk = min != box.Min || max != box.Max;
        box = Rect.Between(min, max);
        return shrunk;
    }
}
