/*
 * Makes random moves with the pointer, fingers and keyboard, some blind and some aimed at widgets
 * within reach. Aim surveys the screen, weighs the widgets by how often they were tapped, and
 * returns a pixel for the caller to click, hold or drag from. Moves are noted in Travels before
 * their input goes in, so the notes show what led up to a failure. The counts in taps carry over
 * from one move to the next and steer later choices.
 */
namespace Skyrift.Driver;

// What it does with the mouse, its fingers and the keys.
public sealed partial class Monkey
{
    const int Finger = 0,
        OtherFinger = 1;

    /// <summary>How much less it cares for a back button than for one that leads on.</summary>
    const float BackAppeal = 0.25f;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Key[] BattleKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Space, Key.E];

    /// <summary>
    /// Awkward input for text fields and formatting: blanks, rich-text tags, format placeholders,
    /// quotes, a very wide run, other scripts, emoji and control characters.
    /// </summary>
    static readonly string[] Texts =
    [
        "Ace",
        " ",
        "<color=red>Red</color>",
        "<sprite=99>",
        "{0}{1}%s\\\"'",
        "~~==",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
        "Жук 飛行機 ",
        "x🛩🛩🛩🛩🛩🛩🛩🛩🛩",
        "a\tb\nc\0",
    ];

    /// <summary>How often each widget of each screen has been tapped.</summary>
    readonly Dictionary<string, int> taps = [];

    Vector2 Anywhere => Display.Size * new Vector2(chance.Fraction(), chance.Fraction());

    static bool CanFight => Whereabouts.IsInBattle && Matchmaking.IsMatchRunning;

    void Tap() => game.Click(Aim("tap"));

    void TapTwice()
    {
        var pixel = Aim("double-tap");
        Input.Post(InputEvent.PointerDown(pixel));
        Input.Post(InputEvent.PointerUp(pixel));
        // A gap of 0 runs no frame at all here, so the second tap can follow before the game has
        // reacted to the first.
        game.Step(Pick([(1, 0), (1, 1), (2, chance.Range(2, 15))]));
        game.Click(pixel);
    }

    void TapTwoAtOnce()
    {
        var (one, other) = (Aim("one finger on"), Aim("and another on"));
        game.PointerDown(one, Finger);
        game.PointerDown(other, OtherFinger);
        Input.Post(InputEvent.PointerUp(one, Finger));
        game.PointerUp(other, OtherFinger);
    }

    void HoldThroughAnotherMove()
    {
        var pixel = Aim("hold");
        // The pixel stays fixed while the other move runs, so the release may land on a different
        // screen from the press.
        game.PointerDown(pixel, Finger);
        Pick<Action>([(2, Tap), (1, Escape)])();
        Pause();
        Travels.Note("let go");
        game.PointerUp(pixel, Finger);
    }

    void TapAnywhere()
    {
        var (pixel, button) = (Anywhere, Pick([(3, PointerButton.Left), (1, PointerButton.Right)]));
        Travels.Note($"{button} click at {pixel:F0} on {UIInput.HitTest(pixel)?.Name}");
        game.Click(pixel, button);
    }

    void Drag()
    {
        var from = chance.Range(0, 2) == 0 ? Anywhere : Aim("press");
        // Each axis runs from -0.2 to 1.2 of the window, so a drag can end outside it: at a width
        // of 1280, from -256 to 1536.
        var to = 1.4f * Anywhere - 0.2f * Display.Size;
        Travels.Note($"drag from {from:F0} to {to:F0}");
        game.Drag(from, to, chance.Range(0, 0.8f), chance.Pick([InputEvent.Mouse, Finger]));
    }

    void Scroll()
    {
        if (HitMap.Survey().InView<ScrollView>() is not [_, ..] views)
            return;
        var (view, notches) = (chance.Pick(views), chance.Range(-14f, 10f));
        Travels.Note($"scroll {view.Object.Name} by {notches:F1}");
        Input.Post(InputEvent.Wheel(view.Object.Rect.ScreenPosition, new Vector2(0, notches)));
        game.Step();
    }

    void Escape()
    {
        // The back button is looked up for the note alone; the key is pressed even when there is
        // none.
        var back = HitMap.Survey().ReachableButtons().Find(button => button.IsBack)?.Object;
        Travels.Note(
            $"Esc on {(back is null ? "nothing" : $"{back.Parent?.Parent?.Name}/{back.Parent?.Name}/{back.Name}")}"
        );
        game.Press(Key.Escape);
    }

    void PressKeys()
    {
        var (held, pressed) = (chance.Pick(BattleKeys), chance.Pick(Keys));
        Travels.Note($"hold {held}, press {pressed}");
        game.KeyDown(held);
        Pause();
        game.Press(pressed);
        game.KeyUp(held);
    }

    void Type()
    {
        string text = chance.Pick(Texts);
        var last = Pick([(3, Key.Enter), (1, Key.Escape), (1, Key.Backspace), (1, Key.Left)]);
        // Serialized as JSON so that tabs, line breaks and null characters show up as escapes in
        // the note.
        Travels.Note($"type {System.Text.Json.JsonSerializer.Serialize(text)} and {last}");
        if (chance.Range(0, 2) == 0)
            game.Press(Key.LeftControl, Key.A, Key.Backspace);
        Input.Post(InputEvent.Typed(text));
        game.Press(last);
    }

    /// <summary>Plays in earnest for a moment, so that tutorials get finished and matches won.</summary>
    void Fight()
    {
        if (game.Buttons().Contains("Resume"))
            Escape();
        if (!CanFight)
            return;

        Travels.Note("fight");
        var waypoint = (LevelManager.Instance as LevelManager_Tutorial)?.NextWaypoint;
        // A tutorial's waypoint goes before the nearest enemy. The position is read once, so a
        // moving target is flown at and shot at where it was.
        if ((waypoint?.Transform ?? pilot.Target?.Transform)?.Position is not { } place)
            return;

        double until = Now + chance.Range(0.2f, 1.5f);
        // The match can end during the flight, so that stops it too, and is checked again before
        // shooting.
        pilot.FlyToward(() => place, () => Now > until || !CanFight);
        if (!CanFight)
            return;
        if (chance.Range(0, 2) == 0)
            game.Press(chance.Pick([Key.Space, Key.E]));
        else
            pilot.FireByMouse(place, chance.Pick([PointerButton.Left, PointerButton.Right]));
    }

    /// <summary>Chooses a widget within reach, the likelier the less it has been tapped, and notes what is done to it.</summary>
    Vector2 Aim(string verb)
    {
        var map = HitMap.Survey();
        List<(float, (string, Vector2))> choices = [];
        foreach (var widget in map.InView<IClickable>())
            Consider((Component)widget, map.Reach(widget));
        // Widgets that are also clickable were considered above, and a second entry would double
        // their chance.
        foreach (var widget in map.InView<IPressable>().Where(widget => widget is not IClickable))
            Consider((Component)widget, map.Reach(widget));

        var (path, pixel) = choices.Count > 0 ? Pick(choices) : ("nothing", Anywhere);
        taps[path] = taps.GetValueOrDefault(path) + 1;
        Travels.Note($"{verb} {path}");
        return pixel;

        void Consider(Component widget, Vector2? reach)
        {
            var node = widget.Object;
            // While a match is meant to be finished, its Leave button is passed over unless the
            // way leads home.
            if (reach is not { } at || (node.Name == "Leave" && meansToFinishMatch && !IsHeadingHome))
                return;
            // Widgets with the same screen and last three names share one count.
            string name = $"{Whereabouts.Name}: {node.Parent?.Parent?.Name}/{node.Parent?.Name}/{node.Name}";
            float appeal = widget is Button { IsBack: true } ? BackAppeal : 1;
            // An untapped widget weighs 1, one tapped 3 times 0.5 and one tapped 15 times 0.25, as
            // much as an untapped back button. The weight never reaches zero, so no widget is
            // ruled out for good.
            choices.Add((appeal / MathF.Sqrt(1 + taps.GetValueOrDefault(name)), (name, at)));
        }
    }
}
