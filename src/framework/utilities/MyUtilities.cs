using System.Globalization;
using System.Linq.Expressions;

namespace Vorel;

/// <summary>The number texts and random draws that the whole game shares.</summary>
public static class MyUtilities
{
    const int LargestPlainNumber = 9999;
    const int Thousand = 1000;
    const float Semitone = 1.05946f;

    static readonly (long Unit, char Suffix)[] Abbreviations =
    [
        (1_000_000_000, 'B'),
        (1_000_000, 'M'),
        (Thousand, 'K'),
    ];

    /// <summary>Shortens an amount to whole units and a tenth, cut rather than rounded: 12399 is "12,3K".</summary>
    /// <param name="lessThanKilo">Shortens four-digit amounts too.</param>
    public static string AbbreviateNumber(double number, bool lessThanKilo = false)
    {
        if (number <= LargestPlainNumber && !(lessThanKilo && number >= Thousand))
            return ((float)number).ToString(CultureInfo.InvariantCulture);

        var (unit, suffix) = Abbreviations.First(entry => number >= entry.Unit);
        long tenths = (long)number / (unit / 10);
        return $"{tenths / 10},{tenths % 10}{suffix}";
    }

    /// <summary>1 with the given chance and otherwise 0, so that the result can be added to a count.</summary>
    public static int RandomChancePercent(float chanceOutOfHundred) =>
        Chance.Rules.Fraction() * 100 <= chanceOutOfHundred ? 1 : 0;

    /// <summary>A level from 1 to <paramref name="max"/>; a higher power favours low levels.</summary>
    /// <param name="min">Does not bound the result: even late arenas meet the odd beginner.</param>
    public static int RandomLevel(int min, int max, float pow) =>
        Math.Min(1 + (int)(MathF.Pow(Chance.Rules.Fraction(), pow) * max), Math.Max(max, 1));

    /// <summary>The colour as RRGGBB, ready for a rich-text tag.</summary>
    public static string ToHex(Color color) => color.ToHex()[..6];

    /// <summary>The pitch factor that raises a sound by a number of semitones.</summary>
    public static float GetFrequencyByStepCount(int stepCount) => MathF.Pow(Semitone, stepCount);

    public static string GetMemberName<T>(Expression<Func<T>> read) =>
        read.Body is MemberExpression member
            ? member.Member.Name
            : throw new ArgumentException("The expression does not read a member.", nameof(read));
}
