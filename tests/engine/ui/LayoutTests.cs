/*
 * Checks where layout puts things, in pixels from the bottom left corner. Each test shows a small
 * tree through ScreenFixture and compares screen bounds or painted boxes with worked numbers.
 * After a change to size, text or children, a Step or a Paint brings the layout up to date before
 * the result is read.
 */
namespace Skyrift.Tests;

public class LayoutTests : ScreenFixture
{
    /// <summary>
    /// 1024 pixels become 1920 units, a factor of 1.875, which turns 768 into 1440. The wide window
    /// keeps 1080 units of height and gains width instead.
    /// </summary>
    [GameTheory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void AResizedWindowIsLaidOutAgainAndNeverNarrower(int width, int height, int unitsAcross, int unitsUp)
    {
        Show(Ui.Row(0, Ui.Spacer(), Ui.Spacer().As(out var half)));

        Display.Size = new Vector2(width, height);
        game.Step();

        Assert.Equal(new Vector2(unitsAcross / 2, unitsUp), Vector2.Round(half.Rect.Size));
        AssertCovers(new Rect(width / 2, 0, width / 2, height), half);
    }

    [GameFact]
    public void ARowSharesItsSpareRoomAndClosesGaps()
    {
        Show(
            Ui.Row(
                    10,
                    Ui.Node("Fixed").Size(100, 40).As(out var first),
                    Ui.Label("Long words", 30).Flex().As(out var one),
                    Ui.Spacer(3).As(out var three),
                    Ui.Node("Badge").Size(20).Pin(Anchor.TopRight, 5, 5).As(out var badge)
                )
                .Pad(20)
                .Dock(Anchor.Bottom, 100, margin: (0, 0, 960, 0))
        );
        // The row is 960 wide, 920 inside its padding. Less the fixed 100 and two gaps of 10, 800
        // is left and split 1 to 3. The pinned badge takes no share; its centre sits 5 in from the
        // corner at (960, 100).
        AssertCovers(new Rect(20, 30, 100, 40), first);
        AssertCovers(new Rect(130, 20, 200, 60), one);
        AssertCovers(new Rect(340, 20, 600, 60), three);
        AssertCovers(new Rect(945, 85, 20, 20), badge);

        first.Active = false;
        game.Step();
        // The hidden piece takes its gap with it: a quarter of 920 - 10 is 227.5.
        AssertCovers(new Rect(20, 20, 227.5f, 60), one);
    }

    [GameFact]
    public void APinnedPanelGrowsWithItsWrappedText()
    {
        Show(
            Ui.Column(
                    0,
                    Ui.Row(
                        0,
                        Ui.Of(
                                new Label
                                {
                                    Text = "one",
                                    FontSize = 50,
                                    Wraps = true,
                                }.As(out var label)
                            )
                            .Flex()
                    )
                )
                .Pad(10)
                .Width(200)
                .Pin(Anchor.BottomLeft)
                .As(out var panel)
        );
        // One line is 60 high, plus 10 of padding above and below. Later the inner width of 180
        // puts each word on its own line: 3 * 60 + 20 = 200.
        AssertCovers(new Rect(0, 0, 200, 80), panel);

        label.Text = "three words here";
        game.Step();
        AssertCovers(new Rect(0, 0, 200, 200), panel);
    }

    [GameFact]
    public void ARebuiltGridShowsOnlyItsNewCellsInTheSameFrame()
    {
        var screen = Show(
            Ui.Grid(0, new Vector2(100), 10, Ui.Box(default)).Width(320).Pin(Anchor.BottomLeft).As(out var grid)
        );

        grid.DestroyChildren();
        grid.With(Enumerable.Range(0, 4).Select(_ => Ui.Box(default)));

        // No frame runs after the rebuild; Paint flushes the layout itself. Three cells and two
        // gaps fill the 320, so the fourth cell starts a lower row.
        Assert.Equal(4, Paint(screen).Boxes.Count);
        AssertCovers(new Rect(220, 110, 100, 100), grid.Children[^2]);
        AssertCovers(new Rect(0, 0, 100, 100), grid.Children[^1]);
    }

    [GameFact]
    public void AScreenPositionCanBeSetThroughTurnedAndScaledParents()
    {
        Show(
            Ui.Node("Parent", Ui.Node("Child").Size(40, 20).Pin(Anchor.TopLeft).As(out var child))
                .Size(300)
                .Turned(90)
                .Scaled(2)
        );

        child.Rect.ScreenPosition = new Vector2(500, 400);

        // Doubled, the child is 80 by 40, and the quarter turn makes that 40 by 80. In the next
        // check, 20 pixels up are 10 units along its own x axis.
        AssertCovers(Rect.Around(new Vector2(500, 400), new Vector2(40, 80)), child);
        Assert.Equal(new Vector2(10, 0), Vector2.Round(child.Rect.ScreenToLocal(new Vector2(500, 420))));
    }

    [GameFact]
    public void NestedCanvasesAreLiftedByOrderAndGroupsFadeThem()
    {
        var screen = Show(
            Ui.Canvas("Upper", 2, Ui.Box(default).Tinted(Color.Red)),
            Ui.Canvas("Lower", 1, Ui.Box(default).Tinted(Color.Green)).Faded(0.5f),
            Ui.Of(new Canvas { Enabled = false }, Ui.Box(default)),
            new SceneObject("Bare", Ui.Box(default).Tinted(Color.Black))
        );

        // Canvas order decides what is painted first, not the order of adding.
        Assert.Equal([Color.Black, Color.Green.WithAlpha(0.5f), Color.Red], Paint(screen).Boxes);
    }

    /// <summary>
    /// In a sweep about a square's centre, area equals the share of the turn at multiples of one
    /// eighth, such as 0.625 and 0.25; at 0.1 it would be about 0.091.
    /// </summary>
    [GameTheory]
    [InlineData(FillStyle.FromRight, 0.3f)]
    [InlineData(FillStyle.FromBottom, 0.6f)]
    [InlineData(FillStyle.Clockwise, 0.625f)]
    [InlineData(FillStyle.Anticlockwise, 0.25f)]
    public void AFilledImageShowsItsShare(FillStyle style, float fill)
    {
        var screen = Show(
            Ui.Of(
                new Image
                {
                    Sprite = Sprite.Named("icons/coin"),
                    FillStyle = style,
                    Fill = fill,
                }
            )
        );

        Assert.Equal(fill, Paint(screen).PieceArea, 0.001f);
    }
}
