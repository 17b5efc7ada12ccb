/*
 * Drives buttons, sliders, scroll views and text fields through GameDriver, with pointer gestures
 * and keys. Each test shows a small screen, acts, then reads the widget's state or the clicks
 * list, to which buttons made by the Button helper add their names. An empty list therefore shows
 * that a gesture was not taken for a click.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public class PointerTests : ScreenFixture
{
    readonly List<string> clicks = [];

    [GameFact]
    public void AButtonClicksOnlyWhenReleasedOverIt()
    {
        Show(Button("Go").Size(200).Out(out Button button));
        List<ControlState> states = [];
        button.StateChanged += states.Add;

        game.Hover("Go");
        game.Drag("Go", by: new Vector2(300, 0));
        // The drag ends 300 from the centre of a button that reaches 100, so it goes idle without
        // a click.
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Idle], states);
        game.Click(Display.Size / 2, PointerButton.Right);
        Assert.Empty(clicks);

        game.Tap("Screen/Go");
        Assert.Equal(["Go"], clicks);
    }

    /// <summary>
    /// Lid is added after Covered and docked across the same strip, so a tap there meets it.
    /// Missing is not built at all.
    /// </summary>
    [GameTheory]
    [InlineData("Covered", "meets 'Screen/Lid'")]
    [InlineData("Hidden", "is hidden")]
    [InlineData("Unwired", "not wired")]
    [InlineData("Disabled", "is disabled")]
    [InlineData("Deaf", "without a raycaster")]
    [InlineData("Missing", "no active object")]
    public void TheDriverSaysWhyATapCannotWork(string name, string reason)
    {
        Show(
            Button("Covered").Size(100).Pin(Anchor.Top),
            Ui.Box(default).Named("Lid").Dock(Anchor.Top, 100),
            Ui.Of(new Canvas { Enabled = false }, Button("Hidden")),
            Ui.Node("Unwired", new Button()).Size(100).Pin(Anchor.Left),
            Button("Disabled").Size(100).Pin(Anchor.Right).Tuned(piece => piece.Get<Button>().Interactable = false),
            Ui.Of(new Raycaster { Enabled = false }, Button("Deaf").Size(100))
        );

        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Tap(name)).Message);
    }

    [GameFact]
    public void AFailingClickFailsTheDriver()
    {
        Show(Ui.Node("Broken").OnClick(() => throw new InvalidOperationException("snapped")));

        Assert.Contains("snapped", Assert.Throws<DriverException>(() => game.Tap("Broken")).Message);
    }

    [GameFact]
    public void EscapePressesTheTopmostBackButtonThatCanBeReached()
    {
        Show(Button("Back").AsBack().Size(100).Pin(Anchor.TopLeft));
        var dialog = Stage.Active.Add(
            Ui.Canvas("Dialog", 5, Ui.Box(default), Button("Close").AsBack().Size(100).As(out var close))
        );

        // The first Escape reaches Close. The second finds Close gone but the dialog's box still
        // over Back, so it presses nothing; with the dialog's canvas off, the third gets through.
        game.Press(Key.Escape);
        close.Active = false;
        game.Press(Key.Escape);
        dialog.Get<Canvas>().Enabled = false;
        game.Press(Key.Escape);

        Assert.Equal(["Close", "Back"], clicks);
    }

    [GameFact]
    public void TwoFingersWorkTwoSliders()
    {
        Show(Ui.Column(0, Slider().Out(out Bar upper), Slider().Out(out Bar lower)));

        game.PointerDown(new Vector2(0, 800), pointer: 0);
        game.PointerDown(new Vector2(1440, 200), pointer: 1);
        // Pointer 0 strays over the lower slider but keeps hold of the upper one: 480 of 1920
        // pixels is 0.25. Pointer 1 holds the lower at 1440 / 1920 = 0.75.
        game.PointerMove(new Vector2(480, 200), pointer: 0);

        Assert.Equal((0.25f, 0.75f), (upper.Value, lower.Value));
        AssertCovers(new Rect(0, 540, 480, 540), upper.Fill.Object);

        static SceneObject Slider() =>
            Ui.Bar(Ui.Node("Track"), Ui.Node("Fill")).Flex().Out(out Bar bar).With(new Slider { Bar = bar });
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragFromAButtonScrollsGlidesAndSpringsBack(bool sideways)
    {
        var items = Enumerable.Range(0, 50).Select(i => Button($"Item{i}").Size(200));
        var screen = Show(
            Ui.Scroll(sideways ? Ui.Row(0, items) : Ui.Column(0, items), sideways).Size(400).Out(out ScrollView view)
        );
        // Content follows the finger, so moving left in a row or up in a column raises the offset.
        var forward = sideways ? -Vector2.UnitX : Vector2.UnitY;

        game.Drag("Item1", by: forward * 50);
        Assert.Equal(50, view.Offset, tolerance: 10);
        game.Wait(seconds: 2);
        Assert.InRange(view.Offset, 80, 150);
        Assert.Empty(clicks);

        game.Drag("ScrollView", by: forward * -400);
        // A pull of 400 from an offset of about 100 passes the start, but the view gives way by
        // 120 at most.
        Assert.InRange(view.Offset, -120, -10);
        game.Wait(seconds: 1);
        Assert.Equal(0, view.Offset);

        game.Wheel("ScrollView", notches: -1000);
        game.Wait(seconds: 1);
        Assert.Equal(1, view.Progress, tolerance: 0.001f);
        Assert.Equal(["Item48", "Item49"], game.Buttons());
        Assert.Equal(3, Paint(screen).Boxes.Count);

        // The view stands at its end, offset 9600 of 10000, while Item20 starts at 4000, so the
        // tap has to bring it into view first.
        game.Tap("Item20");
        Assert.Equal(["Item20"], clicks);
    }

    [GameFact]
    public void AScrollPositionSetWhileSwitchedOffHolds()
    {
        Show(Ui.Scroll(Ui.Column(0, Ui.Node("Tall").Height(2080))).Off().Out(out ScrollView view));

        view.Progress = 0.5f;
        view.Object.Active = true;
        game.Step(2);

        // The view is 1080 high, so 2080 of content leaves 1000 to scroll; half of that must
        // outlast the layout that follows switching on.
        Assert.Equal(500, view.Offset);
    }

    [GameFact]
    public void AFieldTakesTypingSelectionAndPasteUpToItsLimit()
    {
        Show(
            Button("Back").AsBack(),
            Ui.Node(
                    "Name",
                    Ui.Label("", 40).Out(out Label label),
                    new TextField
                    {
                        Label = label,
                        MaxLength = 8,
                        Text = "Old",
                    }.As(out var field)
                )
                .Size(400, 80)
        );

        game.Tap("Name");
        game.Type("Skyx");
        game.Press(Key.Backspace);
        game.Press(Key.LeftShift, Key.Left);
        Input.Clipboard.Text = "<b>\n\U0001F600lark";
        game.Press(Key.LeftControl, Key.V);
        // Typing replaced Old, Backspace took the x and Shift+Left selected the y. The paste loses
        // its line break and emoji, then fills the 6 places left after Sk, which cuts off the k.
        Assert.Equal("Sk<b>lar", label.VisibleText);

        // The field is 400 wide, so this click lands 10 from its left edge and puts the caret
        // before the S. Escape then ends typing without reaching the Back button.
        game.Click(field.Rect.ScreenPosition - new Vector2(190, 0));
        game.Press(Key.Delete);
        game.Press(Key.Escape);
        Assert.Equal(("k<b>lar", false), (field.Text, Input.WantsText));
        Assert.Empty(clicks);
    }

    SceneObject Button(string name) => Ui.Box(default).Named(name).OnClick(() => clicks.Add(name));
}
