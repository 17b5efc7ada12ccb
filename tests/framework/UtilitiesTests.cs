/*
 * Checks the number, date, colour and vector texts and the random draws of the helpers with fixed
 * inputs and exact results. Only the draws are a game fact; the rest are plain facts and theories.
 */
using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999999 gives 999,9K and not 1000,0K. The long form keeps whole
    /// numbers up to 9999, while the short form already abbreviates 1500. The decimal sign is a
    /// comma.
    /// </summary>
    [Theory]
    [InlineData(9999, false, "9999")]
    [InlineData(-20000, false, "-20000")]
    [InlineData(999, true, "999")]
    [InlineData(1500, true, "1,5K")]
    [InlineData(10000, false, "10,0K")]
    [InlineData(12045, false, "12,0K")]
    [InlineData(999_999, false, "999,9K")]
    [InlineData(2_500_000, false, "2,5M")]
    [InlineData(999_999_999, false, "999,9M")]
    [InlineData(int.MaxValue, false, "2,1B")]
    public void AmountsAreCutToATenth(int amount, bool shortForm, string expected) =>
        Assert.Equal(expected, MyUtilities.AbbreviateNumber(amount, shortForm));

    [Fact]
    public void DatesAndDurationsReadAsTheirNamesSay()
    {
        var moment = new DateTime(2026, 3, 5, 14, 7, 9);
        // One day, twelve hours and three minutes are 36.05 hours, or 1.502 days, hence 1.50
        // below.
        var span = new TimeSpan(1, 12, 3, 0);

        Assert.Equal("05/03/2026 02:07 PM", moment.ToString_DDMMYYYYHHMMTT());
        Assert.Equal("05.03.2026-14-07-09", moment.ToString_DDMMYYHHMMSS());
        Assert.Equal("1.12:03:00", span.ToString_DDHHMMSS());
        Assert.Equal("1.50", span.ToString_DaysF2());
    }

    [Fact]
    public void ColoursAndVectorsTurnIntoTextAndBack()
    {
        // Half of 255 is 127.5, which is cut to 127, or 7F. Alpha comes last.
        Assert.Equal("FF007FFF", new Color(1, 0, 0.5f).HexValue());
        Assert.Equal("0A34FF", MyUtilities.ToHex(Color.Hex(0x0A34FF)));
        Assert.Equal(new Vector2(1.5f, 2), Vector2.One.FromString(" (1.5, 2) "));
        // Text that cannot be read gives zero, or black for a colour, and not the value that the
        // method is called on.
        Assert.Equal(Vector2.Zero, Vector2.One.FromString("(1.5;2)"));
        Assert.Equal(Color.Black, Color.White.FromString("(a, 2, 3, 4)"));
    }

    [GameFact]
    public void DrawsKeepToTheirBounds()
    {
        // With a power of 0 every draw acts as the highest one.
        Assert.Equal(10, MyUtilities.RandomLevel(5, 10, pow: 0));
        Assert.Equal(1, MyUtilities.RandomChancePercent(100));
        // 12 is 4 + 8, so two flags are set and both come back; 0 sets none, which leaves nothing
        // to draw from.
        Assert.Equal([GameMode.Bounty, GameMode.Snatch], ((GameMode)12).SelectedValues());
        Assert.Throws<InvalidOperationException>(() => ((GameMode)0).RandomFromSelectedValues());
    }
}
