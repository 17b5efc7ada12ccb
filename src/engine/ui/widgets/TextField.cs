/*
 * Holds the text, caret and selection of a one-line field, tracks which single field has the
 * keyboard, and draws the caret through a Cursor added to the label. Pointer positions become gaps
 * between characters in GapNearest, and the caret and selection follow from those. Focus moves
 * through the static Focused, and ClearFocus must run for the old field before another takes over,
 * so that its EditingEnded is raised.
 */
namespace GameEngine.UI;

/// <summary>One line of text that the player can type, select and paste into.</summary>
public sealed partial class TextField : Control, IDraggable
{
    const float BlinkPeriod = 1;

    string text = "";
    /// <summary>
    /// Counts gaps, not characters: 0 is before the first and text.Length after the last. Equality
    /// with selectionOrigin means that nothing is selected.
    /// </summary>
    int caret;
    int selectionOrigin;
    /// <summary>
    /// Restarts the blink, so the caret shows at once after MoveCaret.
    /// </summary>
    double editedAt;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Raised after each edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when it gives up the keyboard, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }
    public int MaxLength { get; set; } = 64;
    public Color SelectionColor { get; init; } = Color.White.WithAlpha(0.3f);

    /// <summary>
    /// Setting it drops the selection and puts the caret at the end. It neither raises Changed nor
    /// applies MaxLength; Insert does both for the player's edits.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            caret = selectionOrigin = text.Length;
            ShowText();
        }
    }

    /// <summary>
    /// Ordered, because a selection made leftwards has its caret before its origin.
    /// </summary>
    Range Selection => Math.Min(caret, selectionOrigin)..Math.Max(caret, selectionOrigin);

    public static void ClearFocus()
    {
        // The state is cleared before the event, so a handler already sees no focused field and
        // may focus one itself.
        var field = Focused;
        Focused = null;
        Input.WantsText = false;
        field?.EditingEnded?.Invoke(field.text);
    }

    /// <summary>Takes the keyboard, with everything selected.</summary>
    public void Focus()
    {
        if (Focused != this)
            ClearFocus();
        Focused = this;
        Input.WantsText = true;
        selectionOrigin = 0;
        MoveCaret(text.Length, selecting: true);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable)
            return;
        // The first press selects everything; only a press on a field that already has focus
        // places the caret.
        if (Focused == this)
            MoveCaret(GapNearest(pointer.Position), selecting: false);
        else
            Focus();
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var (from, to) = (GapNearest(pointer.PressPosition), GapNearest(pointer.Position));
        // While both ends fall in the same gap nothing changes, which keeps the select-all of the
        // first press through a slight movement.
        if (from != to)
            (selectionOrigin, caret) = (from, to);
    }

    protected override void OnCreate()
    {
        (Label.PlainText, Label.Wraps, Label.Shortens) = (true, false, false);
        Label.Object.Add(new Cursor(this));
        ShowText();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Otherwise the static Focused would still point at a field that is no longer active.
        if (Focused == this)
            ClearFocus();
    }

    void MoveCaret(int to, bool selecting)
    {
        caret = Math.Clamp(to, 0, text.Length);
        if (!selecting)
            selectionOrigin = caret;
        editedAt = Time.RealSeconds;
    }

    int GapNearest(Vector2 pixel)
    {
        float x = Label.Rect.ScreenToLocal(pixel).X;
        int gap = 0;
        // Passes a gap once x is beyond the middle of the next character. With gaps at 0, 10 and
        // 20, x = 12 passes 5 but not 15 and gives gap 1.
        while (gap < text.Length && x > (Label.GapAt(gap) + Label.GapAt(gap + 1)) / 2)
            gap++;
        return gap;
    }

    void ShowText()
    {
        // Text may be set before the field is attached; OnCreate calls this again to show it.
        if (!IsAttached)
            return;
        Label.Text = text;
        Placeholder?.Active = text.Length == 0;
    }

    /// <summary>Draws the caret or the selection over the label.</summary>
    sealed class Cursor(TextField field) : Widget
    {
        const float CaretWidth = 3;

        protected internal override void Paint(IPainter painter, Rect area, in Matrix3x2 toScreen, Color tint)
        {
            if (Focused != field)
                return;
            var label = field.Label;
            float from = label.GapAt(field.Selection.Start.Value);
            float to = label.GapAt(field.Selection.End.Value);
            // A bare caret is hidden in the second half of each period: 0.3 s after a move it
            // shows, at 0.7 s it does not. A selection never blinks.
            if (from == to && (Time.RealSeconds - field.editedAt) % BlinkPeriod > BlinkPeriod / 2)
                return;
            var mark = new Rect(
                from,
                -label.FittedSize * 0.6f,
                Math.Max(CaretWidth, to - from),
                label.FittedSize * 1.2f
            );
            painter.Box(new BoxStyle(from == to ? label.Color : field.SelectionColor), mark, toScreen, tint);
        }
    }
}
