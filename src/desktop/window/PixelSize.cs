/*
 * Holds a size in pixels and builds the command-line option that reads one, passing ParseWindow to
 * check the text against the window limits and falling back to the default size when the parse
 * yields null.
 */
using System.CommandLine;

namespace Skyrift.Desktop;

/// <summary>A width and a height in pixels, written "1280x720" on a command line.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    /// <summary>
    /// The limits bind only what ParseWindow reads; the constructor checks nothing, so a 128x128
    /// icon is allowed.
    /// </summary>
    public static readonly PixelSize SmallestWindow = new(640, 360);
    public static readonly PixelSize LargestWindow = new(7680, 4320);

    public Vector2 Vector => new(Width, Height);

    /// <summary>The <c>--size</c> option that the game and the developer commands share.</summary>
    public static Option<PixelSize> Option(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            DefaultValueFactory = _ => Default,
            CustomParser = result =>
                CommandLine.Parse(result, $"WxH from {SmallestWindow} to {LargestWindow}", ParseWindow) ?? Default,
        };

    /// <summary>
    /// Replaces the record's generated text, so the limits in the option's message appear in the
    /// form ParseWindow accepts.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Limits are inclusive and each side is tested alone, so 640x4320 passes; 1280x100 gives null,
    /// as 100 is under 360, and so does 1x2x3, which splits into three.
    /// </summary>
    static PixelSize? ParseWindow(string text) =>
        text.Split('x', 'X') is [var across, var up]
        && int.TryParse(across, out int width)
        && width >= SmallestWindow.Width
        && width <= LargestWindow.Width
        && int.TryParse(up, out int height)
        && height >= SmallestWindow.Height
        && height <= LargestWindow.Height
            ? new(width, height)
            : null;
}
