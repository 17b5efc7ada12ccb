namespace GameEngine;

/// <summary>Something that the player did. Positions are pixels from the window's bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer that the mouse is; fingers have the numbers from 0 up.</summary>
    public const int Mouse = -1;

    public int Pointer { get; init; }
    public PointerButton Button { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public Vector2 Scroll { get; init; }
    public Key Key { get; init; }
    public bool IsRepeat { get; init; }
    public string? Text { get; init; }

    public static InputEvent PointerDown(Vector2 at, int pointer = Mouse, PointerButton button = PointerButton.Left) =>
        new(InputKind.PointerDown)
        {
            Position = at,
            Pointer = pointer,
            Button = button,
        };

    public static InputEvent PointerUp(Vector2 at, int pointer = Mouse, PointerButton button = PointerButton.Left) =>
        PointerDown(at, pointer, button) with
        {
            Kind = InputKind.PointerUp,
        };

    public static InputEvent PointerMove(Vector2 at, int pointer = Mouse) =>
        PointerDown(at, pointer) with
        {
            Kind = InputKind.PointerMove,
        };

    public static InputEvent Wheel(Vector2 at, Vector2 notches) =>
        PointerDown(at) with
        {
            Kind = InputKind.Wheel,
            Scroll = notches,
        };

    public static InputEvent KeyDown(Key key, bool isRepeat = false) =>
        new(InputKind.KeyDown) { Key = key, IsRepeat = isRepeat };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>A finger counts as the left button.</summary>
public enum PointerButton
{
    Left,
    Right,
}
