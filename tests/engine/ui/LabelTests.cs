/*
 * Checks how a label turns tagged text into what the player sees, from VisibleText up to painted
 * glyphs. The painting tests lay a label out with Show and read the recorded glyphs from Paint,
 * both inherited from ScreenFixture. FittedSize is read after painting, once the text has been
 * fitted.
 */
namespace Skyrift.Tests;

public class LabelTests : ScreenFixture
{
    /// <summary>
    /// An unknown tag, an unreadable colour and an unclosed bracket stay as text, while a known
    /// closing tag vanishes even with nothing to close.
    /// </summary>
    [GameTheory]
    [InlineData("<color=#FF0000>a</color><b>b</b><size=50%>c</size><sprite=7>", "abc")]
    [InlineData("1 < 2 <odd> <color=odd> <b", "1 < 2 <odd> <color=odd> <b")]
    [InlineData("</color></size>stray", "stray")]
    public void OnlyKnownTagsDisappear(string text, string visible) =>
        Assert.Equal(visible, new Label { Text = text }.VisibleText);

    [GameFact]
    public void APlayersTagsAreShownAsTyped()
    {
        const string Name = "<size=900><lt>Ace";

        Assert.Equal(Name, new Label { Text = $"<b>{RichText.Escape(Name)}</b>" }.VisibleText);
        Assert.Equal(Name, new Label { Text = Name, PlainText = true }.VisibleText);
    }

    [GameFact]
    public void TagsNestAndAPictureIsDrawnOnceUnderAnOutline()
    {
        var coin = Sprite.Named("icons/coin");
        var label = new Label
        {
            Text = "<color=#00FF00>a<color=#FF0000>b</color>c</color>d<sprite=0>",
            Sprites = [coin],
            Outline = 0.1f,
        };

        var painted = Paint(Show(Ui.Of(label)));

        // The four black glyphs are the outline, painted ahead of the letters. Closing red returns
        // to green, so the enclosing colour has to be remembered.
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Black, 4), Color.Green, Color.Red, Color.Green, Color.White],
            painted.Glyphs.Select(glyph => glyph.Color)
        );
        Assert.Equal([coin], painted.Sprites);
    }

    /// <summary>
    /// The box is 230 wide. A lone word has nowhere to wrap, so it shrinks even with wrapping on;
    /// sixteen W's do not fit at the smallest size either and end in an ellipsis. Expected lines
    /// lack spaces because no glyph is recorded for them.
    /// </summary>
    [GameTheory]
    [InlineData("Go now", false, 50, false, "Gonow")]
    [InlineData("Extraordinary", false, 50, true, "Extraordinary")]
    [InlineData("Extraordinary", true, 200, true, "Extraordinary")]
    [InlineData("Wing wing wing\nand", true, 200, false, "Wingwing|wing|and")]
    [InlineData("WWWWWWWWWWWWWWWW", false, 50, true, "WWWWWWWW…")]
    public void TextWrapsThenShrinksThenIsCutShort(string text, bool wraps, float height, bool shrinks, string lines)
    {
        var label = new Label
        {
            Text = text,
            FontSize = 40,
            Wraps = wraps,
        };

        var painted = Paint(Show(Ui.Of(label).Size(230, height)));

        Assert.Equal(lines, string.Join("|", painted.Lines));
        Assert.Equal(shrinks, label.FittedSize < 40);
    }

    /// <summary>
    /// With 0 the limit is 24, six tenths of the 40 asked for; 50 is above the font size, so the
    /// text stays at 40.
    /// </summary>
    [GameTheory]
    [InlineData(0, 24)]
    [InlineData(30, 30)]
    [InlineData(50, 40)]
    public void ShrinkingStopsAtTheSmallestSizeButNeverGrowsTheText(float smallestSize, float fitted)
    {
        var label = new Label
        {
            Text = "WWWWWWWWWWWWWWWW",
            FontSize = 40,
            SmallestSize = smallestSize,
        };

        var painted = Paint(Show(Ui.Of(label).Size(230, 50)));

        Assert.Equal(fitted, label.FittedSize, 0.01f);
        Assert.EndsWith("…", painted.Lines.First());
    }

    [GameFact]
    public void ACountingLabelUnderTheMouseAllocatesNothing()
    {
        var screen = Show(
            Ui.Row(0, Ui.Label("-1234567890 m", 30).Out(out Label label), Ui.Box(default).Flex().OnClick(() => { }))
        );
        game.PointerMove(Display.Size / 2);
        var painter = Paint(screen);
        void Count(int number)
        {
            painter.Glyphs.Clear();
            painter.Boxes.Clear();
            label.ShowNumber(number, suffix: " m");
            Frames.Run();
            screen.Get<Canvas>().Paint(painter);
        }
        // Runs outside the measurement to get one-off allocations over with, such as the growth of
        // the painter's lists, whose capacity Clear keeps.
        Count(0);

        bool CountsWithoutAllocating()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int number = 1; number <= 100; number++)
                Count(number);
            return GC.GetAllocatedBytesForCurrentThread() == before;
        }

        // Work that started in the background, such as baking, is handed over within some frame and allocates then;
        // on a busy machine that frame can fall among these, so the label has three tries.
        Assert.True(CountsWithoutAllocating() || CountsWithoutAllocating() || CountsWithoutAllocating());
        Assert.Equal("100 m", label.Text);
    }
}
