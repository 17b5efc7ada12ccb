using System.Globalization;
using System.Text;

namespace Skyrift;

/// <summary>Makes what a player typed fit to be shown as a name, on any label.</summary>
public static class PlayerName
{
    public const int MaxLength = 16;

    /// <summary>
    /// A letter can carry any number of marks, so the letters alone bound neither the label nor the record. These leave
    /// room for sixteen letters with a few accents each.
    /// </summary>
    public const int MaxCodePoints = 64,
        MaxBytes = 192;

    public const string Unnamed = "NewPlayer";
    const string Fallback = "PlayerName";

    /// <summary>Drops what could form a rich-text tag or break the line, and cuts the rest to length.</summary>
    /// <remarks>A letter whose marks would pass a bound is left out with all that follows it.</remarks>
    public static string Clean(string typed)
    {
        var kept = new StringBuilder();
        int letters = 0,
            codePoints = 0,
            bytes = 0;
        var elements = StringInfo.GetTextElementEnumerator(Shown(typed));
        while (elements.MoveNext() && letters < MaxLength)
        {
            string element = elements.GetTextElement();
            codePoints += element.EnumerateRunes().Count();
            bytes += Encoding.UTF8.GetByteCount(element);
            if (codePoints > MaxCodePoints || bytes > MaxBytes)
                break;
            kept.Append(element);
            letters++;
        }
        return kept.ToString();
    }

    /// <summary>What a name field says of the name being typed: how much room is left, or what will not be kept.</summary>
    public static (string Text, bool Warns) Advice(string typed)
    {
        string shown = Shown(typed);
        bool tags = typed.Any(letter => letter is '<' or '>'),
            cut = Clean(typed) != shown;
        int letters = new StringInfo(shown).LengthInTextElements;
        return (tags, cut) switch
        {
            (true, true) => ($"< and > are left out, and only the first {MaxLength} letters are kept.", true),
            (true, false) => ("< and > are left out of a name.", true),
            (false, true) => ($"{MaxLength} letters at most: the rest is left out.", true),
            _ when letters == 0 => ($"Up to {MaxLength} letters.", false),
            _ => ($"{letters} of {MaxLength} letters", false),
        };
    }

    /// <summary>What a label can show of what was typed, before any bound is applied.</summary>
    static string Shown(string typed) =>
        string.Concat(typed.Where(letter => letter is not ('<' or '>') && !char.IsControl(letter)));

    /// <summary>Whether this is a name that the game gave, for want of one from the player.</summary>
    public static bool IsPlaceholder(string name) => name is Fallback or Unnamed;

    public static string CleanOrFallback(string typed) => Clean(typed) is { Length: > 0 } name ? name : Fallback;
}
