using SkiaSharp;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>
/// Draws one moment of the game twice, the long way and with every shortcut of the renderer, and keeps for each
/// moment the largest count of pixels that came out differently in any of its frames.
/// </summary>
sealed class PictureComparison(Renderer renderer)
{
    /// <summary>A level or two is rounding where blends are done in another order; more is a change that shows.</summary>
    public const int MostLevels = 2;

    readonly Dictionary<string, int> changed = [];

    /// <summary>Each moment compared, in the order first drawn, with the most pixels that changed in one of its frames.</summary>
    public IReadOnlyDictionary<string, int> Changed => changed;

    /// <summary>The most pixels that changed in any frame, and the moment of that frame: the last of any tie.</summary>
    public (int Pixels, string In) MostChanged =>
        changed.Count == 0
            ? (0, "")
            : changed.Select(pair => (pair.Value, pair.Key)).Reverse().MaxBy(pair => pair.Value);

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
        int pixels = ChangedPixels(longWay, shortWay);
        if (pixels > changed.GetValueOrDefault(moment) && Differences is { } folder)
            Keep(folder, moment, longWay, shortWay);
        changed[moment] = Math.Max(pixels, changed.GetValueOrDefault(moment));
    }

    /// <summary>Where both pictures of the frame of each moment that differ the most are saved, if anywhere.</summary>
    public DirectoryInfo? Differences { get; init; }

    static void Keep(DirectoryInfo folder, string moment, SKBitmap longWay, SKBitmap shortWay)
    {
        folder.Create();
        string name = string.Concat(moment.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        foreach (var (way, picture) in (ReadOnlySpan<(string, SKBitmap)>)[("long", longWay), ("short", shortWay)])
        {
            using var file = File.Create(Path.Combine(folder.FullName, $"{name}-{way}.png"));
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }
    }

    static int ChangedPixels(SKBitmap first, SKBitmap second)
    {
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        // Most frames come out alike, which a comparison of the whole spans finds at a fraction of the cost.
        if (a.SequenceEqual(b))
            return 0;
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
