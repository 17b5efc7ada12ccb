using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Skyrift.Desktop;

/// <summary>The SVG files of content/art, each parsed once and drawn at any size.</summary>
public static class Drawings
{
    static readonly ConcurrentDictionary<Sprite, SKPicture?> parsed = [];
    static readonly Lock parsing = new();
    static readonly ConcurrentDictionary<Sprite, string> problems = [];
    static volatile string? firstProblem;

    /// <summary>Parses every drawing in the background, so that no frame has to wait for one.</summary>
    /// <remarks>What it finds broken is reported by <see cref="ThrowIfBroken"/>.</remarks>
    public static void Preload() =>
        Task.Run(() =>
        {
            if (!Directory.Exists(ContentFiles.PathOf("art")))
            {
                firstProblem = "content/art is missing.";
                return;
            }
            // The first screen shows the brand's pictures.
            foreach (string name in ContentFiles.NamesIn("art", ".svg").OrderBy(name => !name.StartsWith("brand/")))
            {
                var sprite = Sprite.Named(name);
                if (Parsed(sprite) is null)
                    firstProblem ??= problems[sprite];
            }
        });

    /// <summary>Ends the game, with one sentence for the player, once the preload has found a drawing broken.</summary>
    /// <exception cref="ContentException">The first drawing that cannot be drawn.</exception>
    public static void ThrowIfBroken()
    {
        if (firstProblem is { } problem)
            throw new ContentException(problem);
    }

    /// <summary>Stretches a drawing over a premultiplied bitmap. One that is missing or broken is logged and left blank.</summary>
    public static SKBitmap Render(Sprite sprite, PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Parsed(sprite) is { } drawing)
        {
            canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        return bitmap;
    }

    static SKPicture? Parsed(Sprite sprite)
    {
        // The background parser holds the lock nearly all the time, so a frame asks for it only when it must.
        if (parsed.TryGetValue(sprite, out var drawing))
            return drawing;
        lock (parsing)
            return parsed.GetOrAdd(sprite, Parse);
    }

    static SKPicture? Parse(Sprite sprite)
    {
        try
        {
            using var document = new SKSvg();
            var drawing = document.Load(ContentFiles.PathOf(sprite.File))
                ?? throw new InvalidDataException("it is empty");
            // A recording of our own outlives the document, whose object model is far larger.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
        catch (Exception problem)
        {
            problems[sprite] =
                $"content/{sprite.File} cannot be drawn ({problem.Message.ReplaceLineEndings(" ").TrimEnd('.')}).";
            Log.Error(problems[sprite]);
            return null;
        }
    }
}
