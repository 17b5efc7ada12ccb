using System.Text.RegularExpressions;

namespace Skyrift.Desktop;

/// <summary>A shader file with its includes pasted in, and what it asks of the renderer.</summary>
/// <param name="Discards">Whether it may leave pixels undrawn other than while dissolving.</param>
sealed partial record ShaderSource(string Text, bool Discards)
{
    [GeneratedRegex("""#ifdef DISSOLVING.*?#endif""", RegexOptions.Singleline)]
    private static partial Regex DissolvingOnly { get; }

    public static ShaderSource Parse(string text) => new(text, DissolvingOnly.Replace(text, "").Contains("discard"));
}
