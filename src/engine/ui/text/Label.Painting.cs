namespace GameEngine.UI;

public sealed partial class Label
{
    /// <summary>How much heavier than the typeface the letters are drawn, as a share of the font size.</summary>
    public float Heft { get; set; }

    /// <summary>The outline's thickness, as a share of the font size.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The drop shadow's offset, as a share of the font size, with y up.</summary>
    public Vector2 Shadow { get; set; }
    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>How far the letters lean to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>The local x of the gap before a character, in a label of one plain line.</summary>
    internal float GapAt(int index)
    {
        var size = Rect.Size;
        FitInto(size);
        float x = -size.X / 2 + (size.X - block.Size.X * FittedSize) * Alignment.Point().X;
        for (int i = 0; i < Math.Min(index, block.Glyphs.Count); i++)
            x += block.Glyphs[i].Advance * FittedSize;
        return x;
    }

    protected internal override void Paint(IPainter painter, Rect area, in Matrix3x2 toScreen, Color tint)
    {
        FitInto(area.Size);
        var pen = new Pen(painter, toScreen, tint, (Outline + Heft) * FittedSize, IsInk: true);
        if (Shadow != Vector2.Zero)
            Write(pen with { Color = ShadowColor.WithAlpha(ShadowColor.A * tint.A) }, area, Shadow * FittedSize);
        if (Outline > 0)
            Write(pen with { Color = OutlineColor.WithAlpha(OutlineColor.A * tint.A) }, area, Vector2.Zero);
        Write(pen with { Fatten = Heft * FittedSize, IsInk = false }, area, Vector2.Zero);
    }

    void Write(in Pen pen, Rect area, Vector2 offset)
    {
        var align = Alignment.Point();
        float top = area.Max.Y - (area.Height - block.Size.Y * FittedSize) * (1 - align.Y);
        foreach (var line in block.Lines)
        {
            // Capitals are centred on the line, which is what looks centred on a button.
            float capHeight = FontMetrics.Of(Weight).CapHeight * line.GlyphSize * FittedSize;
            float baseline = top - (line.Height * FittedSize + capHeight) / 2;
            var origin = offset + new Vector2(area.X + (area.Width - line.Width * FittedSize) * align.X, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                Write(pen, block.Glyphs[i], origin);
                origin.X += block.Glyphs[i].Advance * FittedSize;
            }
            if (line.Shortened)
                Write(pen, new Glyph(Ellipsis, Weight, 1, null, null), origin);
            top -= line.Height * FittedSize;
        }
    }

    void Write(in Pen pen, in Glyph glyph, Vector2 origin)
    {
        float size = glyph.Size * FittedSize;
        if (glyph.Picture is { } picture)
        {
            if (pen.IsInk)
                return;
            var middle = origin + new Vector2(glyph.Advance * FittedSize, FontMetrics.Of(Weight).CapHeight * size) / 2;
            var area = GameEngine.Rect.Around(middle, new Vector2(picture.Aspect, 1) * Glyph.PictureHeight * size);
            pen.Painter.Sprite(picture, area, pen.ToScreen, Color.White.WithAlpha(pen.Color.A));
        }
        else if (glyph.Character != ' ')
        {
            var color = glyph.Color is { } own && !pen.IsInk ? own.WithAlpha(own.A * pen.Color.A) : pen.Color;
            pen.Painter.Glyph(
                glyph.Character,
                new GlyphStyle(glyph.Weight, size, pen.Fatten, Slant),
                origin,
                pen.ToScreen,
                color
            );
        }
    }

    /// <summary>One going-over of the text. Ink is for the shadow and the outline, which tags do not colour.</summary>
    readonly record struct Pen(IPainter Painter, Matrix3x2 ToScreen, Color Color, float Fatten, bool IsInk);
}
