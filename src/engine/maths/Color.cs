namespace GameEngine;

/// <summary>A colour as it is displayed, with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The four channels as bytes, red lowest: the order in which vertices hold them.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool isHex = uint.TryParse(text, System.Globalization.NumberStyles.AllowHexSpecifier, null, out uint value);
        color = text.Length == 8 ? Hex(value >> 8, (value & 0xFF) / 255f) : Hex(value);
        return isHex && text.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float factor) =>
        new(
            Maths.Lerp(from.R, to.R, factor),
            Maths.Lerp(from.G, to.G, factor),
            Maths.Lerp(from.B, to.B, factor),
            Maths.Lerp(from.A, to.A, factor)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Eight upper-case digits, RRGGBBAA.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
