/*
 * Formats dates and spans as fixed texts, the longer forms being built from the shorter ones.
 * Invariant keeps separators, AM/PM marks and decimal points the same under every system culture.
 */
using static System.FormattableString;

namespace Vorel;

/// <summary>The game's ways of writing dates and durations.</summary>
public static class ExtensionMethods
{
    public static string ToString_HHMMTT(this DateTime time) => Invariant($"{time:hh:mm tt}");

    public static string ToString_DDMMYYYYHHMMTT(this DateTime time) => Invariant($"{time:dd/MM/yyyy hh:mm tt}");

    /// <summary>
    /// D2 sets a minimum width, so a four-digit year keeps all its digits.
    /// </summary>
    public static string ToString_DDMMYY(this DateTime time) => $"{time.Day:D2}.{time.Month:D2}.{time.Year:D2}";

    public static string ToString_HHMMSS(this DateTime time) => Invariant($"{time:HH-mm-ss}");

    public static string ToString_DDMMYYHHMMSS(this DateTime time) =>
        $"{time.ToString_DDMMYY()}-{time.ToString_HHMMSS()}";

    /// <summary>A clock reading of the span, without its whole days.</summary>
    public static string ToString_HHMMSS(this TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>
    /// One day, two hours, three minutes and four seconds give "1.02:03:04".
    /// </summary>
    public static string ToString_DDHHMMSS(this TimeSpan span) => $"{span.Days}.{span.ToString_HHMMSS()}";

    /// <summary>
    /// Counts part days: 36 hours give "1.50".
    /// </summary>
    public static string ToString_DaysF2(this TimeSpan span) => Invariant($"{span.TotalDays:F2}");
}
