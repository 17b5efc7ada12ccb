namespace Skyrift.Driver;

// The player's hands. Everything goes through the same events that the window would send.
public sealed partial class GameDriver
{
    /// <summary>How long a widget may take to come within reach, so that no test waits out a panel's entrance itself.</summary>
    const float TapPatience = 1.5f;

    /// <summary>Clicks a widget, scrolling it into view first. Fails if it is hidden, covered, disabled or unwired.</summary>
    /// <param name="path">Its name, or that of something in it or around it, after any of its ancestors': "Shop/Buy".</param>
    public void Tap(string path)
    {
        var (target, pixel) = Reach(path);
        if (target is IClickable)
        {
            Click(pixel);
            return;
        }
        PointerDown(pixel);
        PointerUp(pixel);
    }

    /// <summary>Presses and releases within one frame.</summary>
    public void Click(Vector2 pixel, PointerButton button = PointerButton.Left) =>
        Send(InputEvent.PointerDown(pixel, button: button), InputEvent.PointerUp(pixel, button: button));

    public void Hover(string path) => PointerMove(Reach(path).Pixel);

    /// <summary>Presses on a widget, moves so many pixels and lets go.</summary>
    public void Drag(string path, Vector2 by, float seconds = 0.3f)
    {
        var from = Find(path).Rect.ScreenPosition;
        Drag(from, from + by, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, int pointer = InputEvent.Mouse)
    {
        PointerDown(from, pointer);
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
            PointerMove(Vector2.Lerp(from, to, (float)frame / frames), pointer);
        PointerUp(to, pointer);
    }

    public void PointerDown(Vector2 pixel, int pointer = InputEvent.Mouse, PointerButton button = PointerButton.Left) =>
        Send(InputEvent.PointerDown(pixel, pointer, button));

    public void PointerMove(Vector2 pixel, int pointer = InputEvent.Mouse) =>
        Send(InputEvent.PointerMove(pixel, pointer));

    public void PointerUp(Vector2 pixel, int pointer = InputEvent.Mouse, PointerButton button = PointerButton.Left) =>
        Send(InputEvent.PointerUp(pixel, pointer, button));

    /// <summary>Turns the wheel over a widget; negative notches scroll down or to the right.</summary>
    public void Wheel(string path, float notches) =>
        Send(InputEvent.Wheel(Find(path).Rect.ScreenPosition, new Vector2(0, notches)));

    /// <summary>Presses the keys in order and lets them all go, within one frame.</summary>
    public void Press(params Key[] keys) =>
        Send([.. keys.Select(key => InputEvent.KeyDown(key)), .. keys.Select(InputEvent.KeyUp)]);

    public void KeyDown(Key key) => Send(InputEvent.KeyDown(key));

    public void KeyUp(Key key) => Send(InputEvent.KeyUp(key));

    public void Hold(Key key, float seconds)
    {
        KeyDown(key);
        Wait(seconds);
        KeyUp(key);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (!Input.WantsText)
            throw new DriverException($"No text field has the keyboard, so \"{text}\" cannot be typed.");
        Send(InputEvent.Typed(text));
    }

    void Send(params InputEvent[] events)
    {
        foreach (var happened in events)
            Input.Post(happened);
        Step();
    }

    (Component Target, Vector2 Pixel) Reach(string path)
    {
        (Component, Vector2)? reached = null;
        if (!ComesTrue(() => (reached = TryReach(path)) is not null, TapPatience))
            throw new DriverException($"Cannot tap \"{path}\": {WhyUnreachable(path)}. {DescribeScreen()}");
        return reached!.Value;
    }

    static (Component, Vector2)? TryReach(string path)
    {
        var targets = TargetsOf(path)
            .Where(target => target is not (Control { Interactable: false } or Button { IsWired: false }))
            .ToList();
        foreach (bool scrolling in (bool[])[false, true])
        {
            foreach (var target in targets)
            {
                if (scrolling)
                    ScrollTo(target.Object);
                var map = HitMap.Survey();
                if (
                    (target is IClickable clickable ? map.Reach(clickable) : map.Reach((IPressable)target)) is { } pixel
                )
                    return (target, pixel);
            }
        }
        return null;
    }

    static void ScrollTo(SceneObject target)
    {
        for (
            var view = target.Parent?.FindAbove<ScrollView>();
            view is not null;
            view = view.Object.Parent?.FindAbove<ScrollView>()
        )
        {
            if (IsShown(view.Object))
                view.Reveal(target.Rect);
        }
    }

    /// <summary>For each object of a name: its own handler, else those within it, else the one that it lies in.</summary>
    static IEnumerable<Component> TargetsOf(string path) =>
        Matching(path)
            .SelectMany(node =>
                HandlersOn(node).ToList() is [_, ..] own ? own
                : node.Branch().SelectMany(HandlersOn).ToList() is [_, ..] within ? within
                : Ancestors(node).SelectMany(HandlersOn).Take(1)
            );

    static IEnumerable<Component> HandlersOn(SceneObject node) =>
        node.Components.Where(component => component is { IsRunning: true } and (IClickable or IPressable));

    static string WhyUnreachable(string path)
    {
        if (!Matching(path).Any())
            return "no active object has that name";
        return TargetsOf(path).OrderByDescending(target => IsShown(target.Object)).FirstOrDefault() switch
        {
            null => "nothing there takes a pointer",
            var target when !IsShown(target.Object) => $"'{target.Object}' is hidden",
            Control { Interactable: false } => "it is disabled",
            Button { IsWired: false } => "it is not wired to anything",
            var target => UIInput.HitTest(target.Object.Rect.ScreenPosition) is { } top
            && !Ancestors(top).Prepend(top).Contains(target.Object)
                ? $"a pointer there meets '{top}'"
                : $"it is off the screen, locked or without a raycaster, at {target.Object.Rect.ScreenBounds}",
        };
    }
}
