using System.Globalization;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Lays out each pose of a tour at every window shape of the design, and notes its smallest text.</summary>
sealed class TextSurvey
{
    /// <summary>The window shapes that every screen must read well in.</summary>
    public static readonly PixelSize[] Shapes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    readonly TextRuler ruler = new();

    public List<Reading> Readings { get; } = [];

    /// <summary>The least that text may measure, in pixels per 720 lines.</summary>
    public static float FloorAt(PixelSize shape) =>
        // A window narrower than the canvas shows it smaller, so a little less is asked of it.
        shape.Width * 9
        < shape.Height * 16
            ? 12
            : 14;

    /// <summary>Measures the screen as it stands at each shape, and puts the window back as it was.</summary>
    public void Measure(string screen)
    {
        var before = Display.Size;
        foreach (var shape in Shapes)
        {
            Display.Size = shape.Vector;
            UILayout.Flush();
            var (size, text) = ruler.Measure();
            if (text.Length > 0)
                Readings.Add(new Reading(screen, shape, size, text));
        }
        Display.Size = before;
        UILayout.Flush();
    }

    /// <summary>The smallest text of one screen at one shape.</summary>
    public sealed record Reading(string Screen, PixelSize Shape, float Size, string Text)
    {
        const char Separator = '\t';
        const string Tag = "text";

        public bool IsTooSmall => Size < FloorAt(Shape);

        public override string ToString() =>
            string.Join(Separator, Tag, Screen, Shape, Size.ToString("0.0", CultureInfo.InvariantCulture), Text);

        /// <summary>Reads what <see cref="ToString"/> wrote, or returns null for any other line.</summary>
        public static Reading? Parse(string line) =>
            line.Split(Separator, 5) is [Tag, var screen, var shape, var size, var text]
                ? new Reading(screen, PixelSizeOf(shape), float.Parse(size, CultureInfo.InvariantCulture), text)
                : null;

        static PixelSize PixelSizeOf(string text) =>
            text.Split('x') is [var across, var up] ? new(int.Parse(across), int.Parse(up)) : default;
    }
}
