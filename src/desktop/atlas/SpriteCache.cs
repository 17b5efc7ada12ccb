/*
 * Turns a sprite, in colour or grey, into pixels in the atlas at a size that suits its use. The
 * two lookups only settle that size and pass it to the inherited Find, with the sprite and its
 * greyness as the key. Make does the rendering, by photograph or by drawing.
 */
using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>Bakes drawings and photographs of models into the atlas.</summary>
sealed class SpriteCache(Device device, Atlas atlas, Photographer photographer)
    : BakeCache<(Sprite Sprite, bool Grey)>(device, atlas)
{
    const float LongestSide = 4096;

    /// <summary>Tints cover the screen and first show in the thick of a fight, when a full-sized bake would stutter.</summary>
    const string TintFolder = "tints/";
    const float LongestTintSide = 640;
    const uint SmallestInWorld = 16;
    const uint LargestInWorld = 512;

    // csharpier-ignore
    static readonly SKPaint Greying = new()
    {
        BlendMode = SKBlendMode.Src,
        ColorFilter = SKColorFilter.CreateColorMatrix([
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    public Bake OnScreen(Sprite sprite, bool grey, Vector2 pixels, out bool isExact)
    {
        float longest = sprite.Name.StartsWith(TintFolder, StringComparison.Ordinal) ? LongestTintSide : LongestSide;
        // Above 1 when the longer side is over the limit; dividing both sides by it keeps the
        // proportions. A tint wanted at 1280 by 720 has an excess of 2 and is sought at 640 by
        // 360.
        float excess = MathF.Max(pixels.X, pixels.Y) / longest;
        var bake = Find((sprite, grey), pixels / MathF.Max(excess, 1), out isExact);
        // A capped size is reported as inexact even if Find matched it exactly.
        isExact &= excess <= 1;
        return bake;
    }

    /// <summary>Nothing in the world keeps its size, so there sprites come in powers of two.</summary>
    public AtlasRegion InWorld(Sprite sprite, float pixelsAcross)
    {
        // Both limits are powers of two, so rounding up cannot leave their range: 100 becomes 128.
        float longest = BitOperations.RoundUpToPowerOf2(
            (uint)Math.Clamp(pixelsAcross, SmallestInWorld, LargestInWorld)
        );
        // The longer side gets the full length: an aspect of 2 at 128 gives 128 by 64.
        var size = Vector2.Min(new(sprite.Aspect, 1 / sprite.Aspect), Vector2.One) * longest;
        return Find((sprite, false), new PixelSize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y))).Region;
    }

    protected override Bake Make((Sprite Sprite, bool Grey) subject, PixelSize size)
    {
        using var picture = subject.Sprite.Picture is { } model
            ? photographer.Take(model, size)
            : Drawings.Render(subject.Sprite, size);
        if (subject.Grey)
        {
            using var coloured = SKImage.FromBitmap(picture);
            using var canvas = new SKCanvas(picture);
            // The source blend replaces each pixel; blending over would let colour show through
            // translucent parts.
            canvas.DrawImage(coloured, 0, 0, SKSamplingOptions.Default, Greying);
        }
        return new Bake(size, Atlas.Add(picture), new Rect(0, 0, 1, 1));
    }
}
