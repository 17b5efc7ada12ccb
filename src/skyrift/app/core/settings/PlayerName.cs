using System.Globalization;

namespace Skyrift;

/// <summary>Makes what a player typed fit to be shown as a name, on any label.</summary>
public static class PlayerName
{
    public const int MaxLength = 16;
    public const string Unnamed = "NewPlayer";
    const string Fallback = "PlayerName";

    /// <summary>Drops what could form a rich-text tag or break the line, and cuts the rest to length.</summary>
    public static string Clean(string typed)
    {
        var name = new StringInfo(string.Concat(typed.Where(letter => !IsTagMark(letter) && !char.IsControl(letter))));
        return name.LengthInTextElements > MaxLength ? name.SubstringByTextElements(0, MaxLength) : name.String;
    }

    /// <summary>What a name field says of the name being typed: how much room is left, or what will not be kept.</summary>
    public static (string Text, bool Warns) Advice(string typed)
    {
        bool tags = typed.Any(IsTagMark);
        int length = new StringInfo(string.Concat(typed.Where(letter => !IsTagMark(letter)))).LengthInTextElements;
        return (tags, length > MaxLength) switch
        {
            (true, true) => ($"< and > are left out, and only the first {MaxLength} letters are kept.", true),
            (true, false) => ("< and > are left out of a name.", true),
            (false, true) => ($"{MaxLength} letters at most: the rest is left out.", true),
            _ when length == 0 => ($"Up to {MaxLength} letters.", false),
            _ => ($"{length} of {MaxLength} letters", false),
        };
    }

    static bool IsTagMark(char letter) => letter is '<' or '>';

    /// <summary>Whether this is a name that the game gave, for want of one from the player.</summary>
    public static bool IsPlaceholder(string name) => name is Fallback or Unnamed;

    public static string CleanOrFallback(string typed) => Clean(typed) is { Length: > 0 } name ? name : Fallback;
}
