/*
 * Turns the sprites, boxes and glyphs of a flat pass into triangles in one batch. Paint sets the
 * screen size and opens the batch, then the pass calls back into the drawing methods, and the
 * flush ends it. Each of them first tests its shape against the visible rectangle, which the Clip
 * setter keeps in step with the batch's clip. Sprites and glyphs then become fans over a cached
 * bake, while boxes go to the tessellator.
 */
namespace Skyrift.Desktop;

/// <summary>Draws the flat passes: every sprite, box and character goes into one batch.</summary>
sealed class FlatPainter(TriangleBatch batch, SpriteCache sprites, GlyphCache glyphs) : IPainter
{
    /// <summary>
    /// Half a step of an 8-bit channel, about 0.002: a tint no stronger than this is skipped before
    /// any cache lookup.
    /// </summary>
    const float FaintestAlpha = 0.5f / 255;
    const float SmallestPixels = 0.25f;
    static readonly Vector2[] WholeSprite = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    readonly BoxTessellator boxes = new(batch);
    Rect screen;
    Rect visible;

    public Rect? Clip
    {
        get => batch.Clip;
        set => (batch.Clip, visible) = (value, value?.Intersect(screen) ?? screen);
    }

    public void Paint(FlatPass pass, PixelSize size)
    {
        visible = screen = new Rect(0, 0, size.Width, size.Height);
        batch.Begin(View.OfScreen(size), depth: null);
        pass.Paint(this);
        batch.Flush();
    }

    public void Sprite(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 toScreen,
        Color tint,
        SpriteEffect effect = SpriteEffect.None
    ) => Sprite(sprite, rect, WholeSprite, toScreen, tint, effect);

    public void SpritePiece(
        Sprite sprite,
        Rect rect,
        ReadOnlySpan<Vector2> corners,
        in Matrix3x2 toScreen,
        Color tint
    ) => Sprite(sprite, rect, corners, toScreen, tint, SpriteEffect.None);

    public void Box(in BoxStyle style, Rect rect, in Matrix3x2 toScreen, Color tint)
    {
        // A slant of 0.5 on a box 40 high leans 10 either way, so the test uses a rectangle grown
        // by 10 and keeps a box of which only a leaning corner is visible.
        float lean = MathF.Abs(style.Slant) * rect.Height / 2;
        if (rect.IsEmpty || !Shows(Placement.Of(rect.Grown(lean), toScreen), tint))
            return;
        batch.StartPiece();
        boxes.Add(style, rect, toScreen, Premultiplied.From(tint));
    }

    public void Glyph(int codePoint, in GlyphStyle style, Vector2 origin, in Matrix3x2 toScreen, Color color)
    {
        // The true bounds come only with the bake, so a square around the origin stands in for
        // them, and a glyph off screen costs no lookup.
        if (
            codePoint == ' '
            || !Shows(Placement.Of(new Rect(origin, Vector2.Zero).Grown(style.Size + style.Fatten), toScreen), color)
        )
            return;
        var bake = glyphs.Find(codePoint, style, new Vector2(toScreen.M21, toScreen.M22).Length(), out bool isExact);
        var place = Placement.Of(
            new Rect(origin + bake.Bounds.Min * style.Size, bake.Bounds.Size * style.Size),
            toScreen
        );
        // Snapping gives the Up side no X part, so it would straighten a glyph that is drawn
        // turned.
        if (isExact && place.IsUpright)
            place = place.WithBaselineOnPixels(
                Vector2.Transform(origin, toScreen).Y,
                bake.Bounds,
                bake.Size.Height / GlyphCache.SizeSteps
            );

        batch.StartPiece();
        batch.StartShape(bake.Region.Page);
        Add(bake.Region, place, WholeSprite, Premultiplied.Pack(color, glows: false));
    }

    void Sprite(
        Sprite sprite,
        Rect rect,
        ReadOnlySpan<Vector2> corners,
        in Matrix3x2 toScreen,
        Color tint,
        SpriteEffect effect
    )
    {
        var place = Placement.Of(rect, toScreen);
        if (!Shows(place, tint))
            return;
        var bake = sprites.OnScreen(sprite, effect == SpriteEffect.Grey, place.Size, out bool isExact);
        if (isExact && place.IsUpright)
            place = place.OnWholePixels();

        bool glows = effect == SpriteEffect.Glow;
        batch.StartPiece();
        // The shape counts as opaque only if its region is, the tint has full alpha and it does
        // not glow.
        batch.StartShape(bake.Region.Page, place.Size.X * place.Size.Y, bake.Region.IsOpaque && tint.A >= 1 && !glows);
        Add(bake.Region, place, corners, Premultiplied.Pack(tint, glows));
    }

    bool Shows(in Placement place, Color tint) =>
        tint.A > FaintestAlpha
        && MathF.Min(place.Size.X, place.Size.Y) > SmallestPixels
        && place.Bounds.Overlaps(visible);

    void Add(in AtlasRegion region, in Placement place, ReadOnlySpan<Vector2> corners, uint colour)
    {
        // Read before the vertices go in, since the fan starts from this index.
        int first = batch.NextIndex;
        foreach (var corner in corners)
            batch.AddVertex(new Vector3(place.At(corner), 0), colour, region.UvAt(corner));
        batch.AddFan(first);
    }
}
