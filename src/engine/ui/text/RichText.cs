/*
 * Turns tagged text into a flat list of glyphs in one pass. Read walks the characters and hands
 * whatever lies between angle brackets to Obey, which acts on a tag it knows or returns false, so
 * that the bracket is shown like any other character. Each glyph is a copy of the running style,
 * so a tag affects only what comes after it.
 */
using System.Globalization;

namespace GameEngine.UI;

/// <summary>Reads the color, size, b and sprite tags of a label. Anything else in angle brackets is shown as written.</summary>
public static class RichText
{
    const string OpeningBracket = "lt";

    /// <summary>
    /// Hold the outer styles of open tags. All labels share them, so Read clears them first, or a
    /// stray closing tag could pick up a style left over from another text.
    /// </summary>
    static readonly Stack<Color?> Colors = [];
    static readonly Stack<float> Sizes = [];

    /// <summary>Makes text that a player typed safe to put among tags.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{OpeningBracket}>");

    internal static void Read(ReadOnlySpan<char> text, Label label, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        Sizes.Clear();
        var style = new Glyph(' ', label.Weight, 1, null, null);
        for (int i = 0; i < text.Length; i++)
        {
            // The distance from '<' to '>', or -1 to show the character as it is. "<b>" gives 2,
            // so Obey gets one character and the loop resumes after the '>'.
            int length = text[i] == '<' && !label.PlainText ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Obey(text.Slice(i + 1, length - 1), label, ref style, glyphs))
                i += length;
            else if (text[i] != '\r')
                glyphs.Add(style with { Character = text[i] });
        }
    }

    static bool Obey(ReadOnlySpan<char> tag, Label label, ref Glyph style, List<Glyph> glyphs)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ReadColor(value) is { } color:
                Colors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case "/color":
                style = style with { Color = Colors.TryPop(out var outerColor) ? outerColor : null };
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size):
                Sizes.Push(style.Size);
                // At a font size of 36, "size=18" and "size=50%" both give 0.5. Nested sizes
                // replace each other and do not multiply.
                style = style with { Size = size / (value.EndsWith('%') ? 100 : label.FontSize) };
                return true;
            case "/size":
                style = style with { Size = Sizes.TryPop(out float outerSize) ? outerSize : 1 };
                return true;
            case "b":
                style = style with { Weight = FontWeight.Bold };
                return true;
            case "/b":
                style = style with { Weight = label.Weight };
                return true;
            case "sprite" when int.TryParse(value, out int index):
                // A number outside the list still counts as obeyed, so the tag vanishes and no
                // picture appears.
                if (index >= 0 && index < label.Sprites.Count)
                    glyphs.Add(style with { Character = Glyph.PictureMark, Picture = label.Sprites[index] });
                return true;
            case OpeningBracket:
                glyphs.Add(style with { Character = '<' });
                return true;
            default:
                return false;
        }
    }

    static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xFF4D5E),
            "green" => Color.Hex(0x5BE07A),
            "blue" => Color.Hex(0x3FA9FF),
            "yellow" => Color.Hex(0xFFE14D),
            "orange" => Color.Hex(0xFF9F2E),
            _ => Color.TryParse(value, out var color) ? color : null,
        };
}
