namespace Skyrift.Tests;

public sealed class PlayerNameTests
{
    public static TheoryData<string, string> Names()
    {
        const string acute = "\u0301";
        string family = "\U0001F468\u200D\U0001F469\u200D\U0001F467";
        return new()
        {
            { "Skylark", "Skylark" },
            { "<b>Ace</b>\n", "bAce/b" },
            { "Abcdefghijklmnopqrst", "Abcdefghijklmnop" },
            // Sixteen letters with three marks each are 64 code points, and kept whole.
            {
                string.Concat(Enumerable.Repeat("e" + acute + acute + acute, 16)),
                string.Concat(Enumerable.Repeat("e" + acute + acute + acute, 16))
            },
            // A letter that carries more marks than a name may hold is left out, with what follows it.
            { "Ab" + "c" + new string('\u0301', 400_000) + "d", "Ab" },
            // With four marks, twelve letters are 60 code points; a thirteenth would pass 64.
            {
                string.Concat(Enumerable.Repeat("e" + acute + acute + acute + acute, 16)),
                string.Concat(Enumerable.Repeat("e" + acute + acute + acute + acute, 12))
            },
            // Ten of these are 180 bytes; an eleventh would pass 192.
            { string.Concat(Enumerable.Repeat(family, 16)), string.Concat(Enumerable.Repeat(family, 10)) },
        };
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsBoundedInLettersCodePointsAndBytes(string typed, string kept)
    {
        string name = PlayerName.Clean(typed);
        Assert.Equal(kept, name);
        Assert.True(System.Text.Encoding.UTF8.GetByteCount(name) <= PlayerName.MaxBytes);
    }

    [Fact]
    public void ANameOfOneLetterBuriedInMarksFallsBackToAPlaceholder() =>
        Assert.Equal("PlayerName", PlayerName.CleanOrFallback("a" + new string('\u0301', 400_000)));
}
