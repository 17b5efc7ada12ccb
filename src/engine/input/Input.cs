using System.Runtime.InteropServices;

namespace GameEngine;

/// <summary>What the player did before this frame, kept as events so that a click shorter than a frame still counts.</summary>
public static class Input
{
    static readonly HashSet<Key> held = [];
    static List<InputEvent> queued = [];
    static List<InputEvent> current = [];

    /// <summary>This frame's events, oldest first.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    /// <summary>Where the mouse last was.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Set while a text field has the keyboard; the host sends text only then.</summary>
    public static bool WantsText { get; set; }

    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent happened) => queued.Add(happened);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key)
    {
        foreach (ref readonly var happened in Events)
        {
            if (happened is { Kind: InputKind.KeyDown, IsRepeat: false } && happened.Key == key)
                return true;
        }
        return false;
    }

    internal static void BeginFrame()
    {
        (current, queued) = (queued, current);
        queued.Clear();
        foreach (ref readonly var happened in Events)
        {
            if (happened.Kind == InputKind.KeyDown)
                held.Add(happened.Key);
            else if (happened.Kind == InputKind.KeyUp)
                held.Remove(happened.Key);
            else if (happened.Pointer == InputEvent.Mouse)
                MousePosition = happened.Position;
        }
    }

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

public interface IClipboard
{
    string Text { get; set; }
}
