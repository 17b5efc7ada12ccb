namespace Vorel;

/// <summary>Arithmetic for balances and counts, which stop at their limits instead of wrapping round.</summary>
public static class Saturating
{
    /// <summary>The sum, kept between 0 and the largest whole number.</summary>
    public static int Add(int balance, long change) => (int)Math.Clamp(balance + change, 0, int.MaxValue);

    /// <summary>Counts one more, and returns the new count.</summary>
    public static int Increment(ref int count) => count = Add(count, 1);
}
