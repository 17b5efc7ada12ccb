namespace Vorel;

/// <summary>Arithmetic for balances, which stop at their limits instead of wrapping round.</summary>
public static class Saturating
{
    /// <summary>The sum, kept between 0 and the largest whole number.</summary>
    public static int Add(int balance, long change) => (int)Math.Clamp(balance + change, 0, int.MaxValue);
}
