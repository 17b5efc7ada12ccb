using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>A character's shape at no particular size.</summary>
/// <param name="Fatten">In thousandths of the em.</param>
readonly record struct GlyphShape(int CodePoint, FontWeight Weight, int Fatten, float Slant);

/// <summary>Bakes characters, white, into the atlas. A bake's bounds are in ems from the left end of the baseline.</summary>
sealed class GlyphCache(Device device, Atlas atlas) : BakeCache<GlyphShape>(device, atlas)
{
    const float FattenSteps = 1000;

    /// <summary>Sizes are told apart down to a pixel over this, or letters would not fill their measured widths.</summary>
    public const float SizeSteps = 4;
    const float LargestEm = 600;

    /// <summary>Twice the columns let a letter stand between two pixels without blurring.</summary>
    const float Oversampling = 2;

    /// <summary>Outlines are taken at this size, where rounding in the font engine does not show.</summary>
    const float OutlineEm = 1024;

    readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];

    public Bake Find(int codePoint, in GlyphStyle style, float pixelsPerUnit, out bool isExact)
    {
        var shape = new GlyphShape(
            codePoint,
            style.Weight,
            Maths.Round(style.Fatten / style.Size * FattenSteps),
            style.Slant
        );
        return Find(shape, new Vector2(MathF.Min(style.Size * pixelsPerUnit, LargestEm) * SizeSteps), out isExact);
    }

    protected override Bake Make(GlyphShape shape, PixelSize size)
    {
        var pixelsPerEm = new Vector2(Oversampling, 1) * size.Height / SizeSteps;
        var font = fonts[(int)shape.Weight];
        font.SkewX = -shape.Slant;
        using var outline = font.GetGlyphPath(font.GetGlyph(shape.CodePoint)) ?? new SKPath();

        float fatten = shape.Fatten / FattenSteps * OutlineEm;
        var scale = pixelsPerEm / OutlineEm;
        var reach = SKRect.Inflate(outline.TightBounds, fatten, fatten);
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale.X, scale.Y).MapRect(reach), outwards: true);
        pixels.Inflate((int)Oversampling, 1);

        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * fatten,
        };
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPath(outline, paint);
        // Stroked on its own: in one pass with the fill, a stroke wider than a counter would cancel itself there.
        paint.Style = SKPaintStyle.Stroke;
        if (fatten > 0)
            canvas.DrawPath(outline, paint);

        var bounds = new Rect(
            new Vector2(pixels.Left, -pixels.Bottom) / pixelsPerEm,
            new Vector2(pixels.Width, pixels.Height) / pixelsPerEm
        );
        return new Bake(size, Atlas.Add(bitmap), bounds);
    }

    static SKFont Load(FontWeight weight)
    {
        using var file = FontFiles.Open(weight);
        return new SKFont(SKTypeface.FromData(SKData.Create(file)), OutlineEm) { Hinting = SKFontHinting.None };
    }
}
