/*
 * Turns key presses and typed or pasted text into edits of the field. Press moves the caret itself
 * but changes text through Insert, which replaces the selection, so deleting and cutting are an
 * Insert of nothing. Both rely on MoveCaret to keep the caret within the text.
 */
namespace GameEngine.UI;

public sealed partial class TextField
{
    /// <summary>Puts text in place of the selection, without what the font cannot show or the limit has no room for.</summary>
    internal void Insert(string typed)
    {
        var font = FontMetrics.Of(Label.Weight);
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        // The selection is about to go, so its characters count as room: a full field of 64 with 3
        // selected takes 3 more. The floor of 0 covers text set by code beyond the limit.
        int room = Math.Max(0, MaxLength - before.Length - after.Length);
        string accepted = string.Concat(
            typed.Where(character => !char.IsControl(character) && font.Has(character)).Take(room)
        );
        string edited = before + accepted + after;
        bool changed = edited != text;
        Text = edited;
        // Must follow the assignment, which sends the caret to the end. Typing X over "bc" in
        // "abcd" gives "aXd" with the caret at 2.
        MoveCaret(before.Length + accepted.Length, selecting: false);
        if (changed)
            Changed?.Invoke(text);
    }

    internal void Press(Key key)
    {
        bool shift = IsDown(Key.LeftShift, Key.RightShift);

        // Control with the right Alt key is how some layouts type their extra letters.
        bool command =
            IsDown(Key.LeftControl, Key.RightControl, Key.LeftCommand, Key.RightCommand) && !IsDown(Key.RightAlt);
        bool hasSelection = caret != selectionOrigin;
        switch (key)
        {
            case Key.Left:
                // Without Shift, an existing selection collapses to its near edge instead of
                // moving one step past it.
                MoveCaret(hasSelection && !shift ? Selection.Start.Value : caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(hasSelection && !shift ? Selection.End.Value : caret + 1, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring character for Insert to remove. At either end of the
                // text the clamp leaves nothing selected, so the text stays equal and Changed is
                // not raised.
                if (!hasSelection)
                    MoveCaret(key == Key.Delete ? caret + 1 : caret - 1, selecting: true);
                Insert("");
                break;
            case Key.A when command:
                Focus();
                break;
            case Key.C or Key.X when command && hasSelection:
                Input.Clipboard.Text = text[Selection];
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when command:
                Insert(Input.Clipboard.Text);
                break;
            case Key.Enter or Key.KeypadEnter:
                // Focus goes first, so EditingEnded comes before Submitted, and a Submitted
                // handler that focuses a field keeps that focus.
                ClearFocus();
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                ClearFocus();
                break;
        }
    }

    /// <summary>A modifier that was let go during this frame was still down for the keys before it.</summary>
    static bool IsDown(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Input.IsHeld(key) || Input.Events.Contains(InputEvent.KeyUp(key)))
                return true;
        }
        return false;
    }
}
