/*
 * Copies vectors and colours with one component changed, and converts them from and to text. Each
 * FromString ignores the value it is called on, which only selects the overload, and passes its
 * text to ParseTuple. An empty array from there fails the list pattern, which leads to the default
 * value.
 */
using System.Globalization;

namespace Vorel.CodeArchitecture.Helpers.Extensions;

public static partial class VorelExtensions
{
    /// <summary>
    /// The source is a copy of a struct, so the caller must use the result; its own vector stays as
    /// it was.
    /// </summary>
    public static Vector2 SetX(this Vector2 source, float x) => source with { X = x };

    public static Vector2 SetY(this Vector2 source, float y) => source with { Y = y };

    public static Vector3 SetX(this Vector3 source, float x) => source with { X = x };

    public static Vector3 SetY(this Vector3 source, float y) => source with { Y = y };

    public static Vector3 SetZ(this Vector3 source, float z) => source with { Z = z };

    public static Color SetAlpha(this Color source, float alpha) => new(source.R, source.G, source.B, alpha);

    /// <summary>Reads "(x, y)"; anything else gives zero.</summary>
    public static Vector2 FromString(this Vector2 _, string text) =>
        ParseTuple(text, 2) is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;

    /// <summary>Reads "(x, y, z)"; anything else gives zero.</summary>
    public static Vector3 FromString(this Vector3 _, string text) =>
        ParseTuple(text, 3) is [var x, var y, var z] ? new Vector3(x, y, z) : Vector3.Zero;

    /// <summary>Reads "(r, g, b, a)"; anything else gives opaque black.</summary>
    public static Color FromString(this Color _, string text) =>
        ParseTuple(text, 4) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : new Color(0, 0, 0, 1);

    /// <summary>The colour as RRGGBBAA.</summary>
    public static string HexValue(this Color color) =>
        string.Concat(
            new[] { color.R, color.G, color.B, color.A }.Select(channel =>
                $"{(int)(Math.Clamp(channel, 0, 1) * byte.MaxValue):X2}"
            )
        );

    static float[] ParseTuple(string text, int count)
    {
        text = text.Trim();
        // The shortest valid text has 2 * count + 1 characters, such as "(1,2)" with 5 for a count
        // of 2. The length test also keeps the slice in range. The outer characters are dropped
        // without checking that they are brackets.
        if (text.Length <= 2 * count || text[1..^1].Split(',') is not { } parts || parts.Length != count)
            return [];
        try
        {
            // The invariant culture makes the point the decimal sign on every machine; spaces
            // after commas are accepted.
            return [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        }
        catch (FormatException failure)
        {
            Log.Warning("Invalid source: " + failure.Message);
            return [];
        }
    }
}
