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

    /// <summary>The name of a record that has never been given one.</summary>
    public const string Unnamed = "NewPlayer";

    /// <summary>What the game calls a player who has not named themselves, from the first flight on.</summary>
    public const string Placeholder = "PlayerName";

    /// <summary>Why a name was cut short.</summary>
    public enum Cut
    {
        None,
        Letters,

        /// <summary>The letters kept carry so many marks that the next would pass a bound.</summary>
        Marks,
    }

    /// <summary>What is kept of a typed name, and what was left out of it.</summary>
    /// <param name="Tags">Whether it held &lt; or &gt;, which could open a rich-text tag.</param>
    /// <param name="Unseen">Whether it held characters that no label would show: controls, format characters such as
    /// direction overrides and zero-width spaces, and whatever the game's font has no shape for.</param>
    public readonly record struct Checked(string Kept, int Letters, bool Tags, bool Unseen, Cut Cut);

    public static string Clean(string typed) => Check(typed).Kept;

    /// <summary>Drops what could form a tag or would not be seen, and cuts the rest to length.</summary>
    /// <remarks>A letter whose marks would pass a bound is left out with all that follows it.</remarks>
    public static Checked Check(string typed)
    {
        var shown = new StringBuilder();
        bool tags = false,
            unseen = false;
        foreach (char character in typed)
        {
            if (character is '<' or '>')
                tags = true;
            else if (!CanBeSeen(character))
                unseen = true;
            else
                shown.Append(character);
        }

        var kept = new StringBuilder();
        int letters = 0,
            codePoints = 0,
            bytes = 0;
        var cut = Cut.None;
        var elements = StringInfo.GetTextElementEnumerator(shown.ToString());
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            codePoints += element.EnumerateRunes().Count();
            bytes += Encoding.UTF8.GetByteCount(element);
            if (letters == MaxLength || codePoints > MaxCodePoints || bytes > MaxBytes)
            {
                cut = letters == MaxLength ? Cut.Letters : Cut.Marks;
                break;
            }
            kept.Append(element);
            letters++;
        }
        return new Checked(kept.ToString(), letters, tags, unseen, cut);
    }

    /// <summary>What a name field says of the name being typed: how much room is left, or what will not be kept.</summary>
    public static (string Text, bool Warns) Advice(string typed)
    {
        var name = Check(typed);
        string? leftOut = (name.Tags, name.Unseen) switch
        {
            (true, true) => "< and > and characters that cannot be shown",
            (true, false) => "< and >",
            (false, true) => "Characters that cannot be shown",
            _ => null,
        };
        string? kept = name.Cut switch
        {
            Cut.Letters => $"only the first {MaxLength} letters are kept",
            Cut.Marks => $"only {name.Letters} letters fit with all their marks",
            _ => null,
        };
        return (leftOut, kept) switch
        {
            ({ }, { }) => ($"{leftOut} are left out, and {kept}.", true),
            ({ }, null) => ($"{leftOut} are left out of a name.", true),
            (null, { }) when name.Cut == Cut.Letters => ($"{MaxLength} letters at most: the rest is left out.", true),
            (null, { }) => ($"Only {name.Letters} letters fit with all their marks: the rest is left out.", true),
            _ when name.Letters == 0 => ($"Up to {MaxLength} letters.", false),
            _ => ($"{name.Letters} of {MaxLength} letters", false),
        };
    }

    /// <summary>Whether a label would show the character: the game's font must draw it in every weight.</summary>
    static bool CanBeSeen(char character) =>
        !char.IsControl(character)
        && CharUnicodeInfo.GetUnicodeCategory(character) != UnicodeCategory.Format
        && Enum.GetValues<FontWeight>().All(weight => FontMetrics.Of(weight).Has(character));

    /// <summary>Whether this is a name that the game gave, for want of one from the player.</summary>
    public static bool IsPlaceholder(string name) => name is Placeholder or Unnamed;

    public static string CleanOrFallback(string typed) => Clean(typed) is { Length: > 0 } name ? name : Placeholder;
}
