using System.CommandLine;

namespace Skyrift.Desktop;

/// <summary>A width and a height in pixels, written "1280x720" on a command line.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    public static readonly PixelSize SmallestWindow = new(640, 360);
    public static readonly PixelSize LargestWindow = new(7680, 4320);

    /// <summary>The <c>--size</c> option that the game and the developer commands share.</summary>
    public static Option<PixelSize> Option(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            DefaultValueFactory = _ => Default,
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                if (!TryParseWindow(text, out var size))
                    result.AddError($"--size takes WxH from {SmallestWindow} to {LargestWindow}, not '{text}'.");
                return size;
            },
        };

    public override string ToString() => $"{Width}x{Height}";

    static bool TryParseWindow(string text, out PixelSize size)
    {
        size = Default;
        if (
            text.Split('x', 'X') is not [var w, var h]
            || !int.TryParse(w, out int width)
            || !int.TryParse(h, out int height)
        )
            return false;
        size = new(width, height);
        return width >= SmallestWindow.Width
            && width <= LargestWindow.Width
            && height >= SmallestWindow.Height
            && height <= LargestWindow.Height;
    }
}
