/*
 * Makes a name fit for use by shortening it, replacing illegal characters and prefixing reserved
 * Windows names, logging each such repair. Both ValidateAndFix overloads go through Repair; the
 * one with an extension also handles a leading dot and cleans the extension before appending it.
 */
namespace Vorel.Validators;

/// <summary>Repairs a file name so that every file system takes it.</summary>
public static class FileNameValidator
{
    const int LongestName = 255;
    const char Replacement = '-';

    public static readonly IReadOnlySet<char> IllegalFileNameCharacters = new HashSet<char>("\\/?<>:*|\"");

    /// <summary>
    /// Matched against the whole name in any case, so "CON" is caught and "console" is not.
    /// </summary>
    static readonly HashSet<string> windowsIllegalFileNames = new(
        ["con", "nul", "prn", .. Enumerable.Range(1, 9).SelectMany(port => new[] { $"com{port}", $"lpt{port}" })],
        StringComparer.OrdinalIgnoreCase
    );

    public static bool IsValidCharacter(char character) => !IllegalFileNameCharacters.Contains(character);

    public static string ValidateAndFix(string name) => Repair(name, extensionLength: 0);

    /// <summary>
    /// The extension is appended as given, so it must bring its own dot.
    /// </summary>
    public static string ValidateAndFix(string name, string extension)
    {
        name = Repair(name, extension.Length);
        if (name.StartsWith('.'))
        {
            Log.Error("Files Can't Have Dot At Start : Replacing it With _.");
            name = "_" + name;
        }
        return name
            + string.Concat(extension.Select(character => IsValidCharacter(character) ? character : Replacement));
    }

    static string Repair(string name, int extensionLength)
    {
        if (name.Length + extensionLength > LongestName)
        {
            Log.Error("Name With Extension Can't Be Longer then 255 Characters - Removing Excessive Letters");
            // Only the name is cut: an extension of 4 characters leaves it 251.
            name = name[..Math.Max(LongestName - extensionLength, 0)];
        }
        // The query keeps reading the string it started from, so reassigning name inside the loop
        // is harmless. Distinct gives one log line per character.
        foreach (char illegal in name.Where(IllegalFileNameCharacters.Contains).Distinct())
        {
            Log.Info($"Invalid Character {illegal} in Name : Replacing With {Replacement}");
            name = name.Replace(illegal, Replacement);
        }
        if (!windowsIllegalFileNames.Contains(name))
            return name;
        Log.Error($"You can't Have File named : {name} on Windows Name : Replacing it With _{name}");
        return "_" + name;
    }
}
