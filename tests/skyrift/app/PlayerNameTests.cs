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
            // What would show as boxes or not at all is left out: pictures the font lacks, the joiners between them,
            // direction overrides, zero-width spaces and byte-order marks.
            { "Ace " + string.Concat(Enumerable.Repeat(family, 16)), "Ace " },
            { "\u202Egnitset", "gnitset" },
            { "\uFEFFSky\u200Blark\u2060", "Skylark" },
        };
    }

    public static TheoryData<string, string> Hints()
    {
        string astronaut = "\U0001F9D1\U0001F3FB\u200D\U0001F680";
        string heavy = "e" + new string('\u0301', 4);
        return new()
        {
            { "", "Up to 16 letters." },
            { "Skylark", "7 of 16 letters" },
            { "Wing Commander Bartholomew", "16 letters at most: the rest is left out." },
            {
                string.Concat(Enumerable.Repeat(heavy, 16)),
                "Only 12 letters fit with all their marks: the rest is left out."
            },
            { "<b>Ace</b>", "< and > are left out of a name." },
            {
                "Ace " + string.Concat(Enumerable.Repeat(astronaut, 13)),
                "Characters that cannot be shown are left out of a name."
            },
            { "\u202Egnitset", "Characters that cannot be shown are left out of a name." },
            {
                "<b>\u200B" + string.Concat(Enumerable.Repeat(heavy, 13)),
                "< and > and characters that cannot be shown are left out, and only 13 letters fit with all their marks."
            },
        };
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void TheHintSaysWhatIsKeptAndWhy(string typed, string hint) =>
        Assert.Equal(hint, PlayerName.Advice(typed).Text);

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
