using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyrift.Desktop;

/// <summary>A shader file with its includes pasted in, and what its <c>#pragma</c> lines ask of the renderer.</summary>
/// <param name="Fixed">The float uniforms that are built into each program as constants, one program for each value.</param>
/// <param name="Discards">Whether it may leave pixels undrawn other than while dissolving.</param>
sealed partial record ShaderSource(string Text, string[] Fixed, bool Discards)
{
    /// <summary>At most as many uniforms as a variant can hold.</summary>
    const int MostFixed = 4;

    [GeneratedRegex("""^#pragma fixed((?:\s+_\w+)+)\s*$""", RegexOptions.Multiline)]
    private static partial Regex FixedLine { get; }

    [GeneratedRegex("""#ifdef DISSOLVING.*?#endif""", RegexOptions.Singleline)]
    private static partial Regex DissolvingOnly { get; }

    public static ShaderSource Parse(string name, string text)
    {
        string[] fixedNames =
        [
            .. FixedLine
                .Matches(text)
                .SelectMany(line => line.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
        if (fixedNames.Length > MostFixed)
            throw new ContentException($"content/shaders/{name}.glsl fixes more than {MostFixed} uniforms.");
        foreach (string fixedName in fixedNames)
        {
            if (!Declaration(fixedName).IsMatch(text))
                throw new ContentException(
                    $"content/shaders/{name}.glsl fixes {fixedName}, which it declares as no float uniform."
                );
        }
        return new(text, fixedNames, DissolvingOnly.Replace(text, "").Contains("discard"));
    }

    /// <summary>The text with the i-th fixed uniform declared as a constant of the given value.</summary>
    public string Fix(string text, int i, float value)
    {
        string literal = value.ToString("R", CultureInfo.InvariantCulture);
        if (!literal.Contains('.') && !literal.Contains('E'))
            literal += ".0";
        return Declaration(Fixed[i]).Replace(text, $"const float {Fixed[i]} = {literal};", 1);
    }

    static Regex Declaration(string name) => new($@"uniform\s+float\s+{name}\s*(=\s*[^;]+)?;");
}
