namespace GameEngine;

/// <summary>Colours laid out from 0 to 1 and blended in between.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    /// <summary>The colours at even distances.</summary>
    public static ColorRamp Through(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / (float)Math.Max(colors.Length - 1, 1), color))]);

    /// <summary>One colour that holds for a share of the way and then fades to nothing.</summary>
    public static ColorRamp Fading(Color color, float from = 0.5f) => new((from, color), (1, color.WithAlpha(0)));

    public static implicit operator ColorRamp(Color color) => new((0, color));

    public Color Evaluate(float at)
    {
        int next = 0;
        while (next < stops.Length - 1 && stops[next].At < at)
            next++;
        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return Color.Lerp(from.Color, to.Color, Maths.Progress(from.At, to.At, at));
    }
}
