using SkiaSharp;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>
/// Draws one moment of the game twice, the long way and with every shortcut of the renderer, and keeps the largest
/// count of pixels that came out differently.
/// </summary>
sealed class PictureComparison(Renderer renderer)
{
    /// <summary>A level or two is rounding where blends are done in another order; more is a change that shows.</summary>
    const int MostLevels = 2;

    public int MostChangedPixels { get; private set; }
    public string MostChangedIn { get; private set; } = "";

    /// <summary>Called in a frame's draw, before its own, so that both pictures are of one state of the game.</summary>
    public void Compare(string moment)
    {
        // A frame's first draw bakes what it lacks, and a draw that finds those bakes made may choose other stand-ins
        // for sizes that have not settled, so both pictures are drawn after one that the game would show.
        renderer.Capture(again: false).Dispose();
        RenderShortcuts.SetAll(false);
        using var longWay = renderer.Capture(again: true);
        RenderShortcuts.SetAll(true);
        using var shortWay = renderer.Capture(again: true);
        int changed = ChangedPixels(longWay, shortWay);
        if (changed >= MostChangedPixels)
            (MostChangedPixels, MostChangedIn) = (changed, moment);
    }

    static int ChangedPixels(SKBitmap first, SKBitmap second)
    {
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        int changed = 0;
        for (int pixel = 0; pixel < a.Length; pixel += 4)
        {
            for (int channel = pixel; channel < pixel + 4; channel++)
            {
                if (Math.Abs(a[channel] - b[channel]) > MostLevels)
                {
                    changed++;
                    break;
                }
            }
        }
        return changed;
    }
}
