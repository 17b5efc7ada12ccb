/*
 * Takes the input events in order and passes each to a gesture, a wheel handler, the focused text
 * field or a back button. A gesture stays in Gestures under its pointer's id from the left press
 * to the release, so several pointers can be followed at once. Hover is worked out after the
 * events, against the screens as their handlers left them.
 */
namespace GameEngine.UI;

/// <summary>Hands each frame's input to the widgets that it is meant for.</summary>
public static class UIInput
{
    static readonly Dictionary<int, Gesture> Gestures = [];
    static IHoverable? hovered;
    static bool usesMouse;

    /// <summary>The topmost object that stops a pointer at a pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel) => HitMap.Survey().TopAt(pixel);

    internal static void Route()
    {
        foreach (ref readonly var happened in Input.Events)
        {
            // Caught for each event, so that one failing handler does not cost the events after
            // it.
            try
            {
                Route(happened);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        UpdateHover();
    }

    static void Route(in InputEvent happened)
    {
        // Any pointer but the mouse turns hovering off, until the mouse moves or is pressed again.
        if (happened.Kind is InputKind.PointerDown or InputKind.PointerMove)
            usesMouse = happened.Pointer == InputEvent.Mouse;

        switch (happened)
        {
            case { Kind: InputKind.PointerDown, Button: PointerButton.Left }:
                // A release can be lost while another window has the pointer.
                if (Gestures.Remove(happened.Pointer, out var stale))
                    stale.End(mayClick: false);
                (Gestures[happened.Pointer] = new Gesture(happened.Pointer, happened.Position)).Begin();
                break;
            case { Kind: InputKind.PointerMove }:
                Gestures.GetValueOrDefault(happened.Pointer)?.Move(happened.Position);
                break;
            case { Kind: InputKind.PointerUp, Button: PointerButton.Left }
                when Gestures.Remove(happened.Pointer, out var gesture):
                gesture.Move(happened.Position);
                // The move just before brings the gesture to the place of release, which is where
                // End looks for the click.
                gesture.End(mayClick: true);
                break;
            case { Kind: InputKind.Wheel }:
                HitMap.Survey().HandlerAt<IWheelable>(happened.Position)?.OnWheel(happened.Scroll);
                break;
            case { Kind: InputKind.Text, Text: { } text }:
                Typing()?.Insert(text);
                break;
            // Stands before the Escape case, so a focused field gets that key and the back button
            // does not.
            case { Kind: InputKind.KeyDown } when Typing() is { } field:
                field.Press(happened.Key);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Escape, IsRepeat: false }:
                HitMap.Survey().ReachableButtons().Find(button => button.IsBack)?.Click();
                break;
        }
    }

    /// <summary>The focused field, unless its screen has been hidden since.</summary>
    static TextField? Typing()
    {
        if (TextField.Focused is { } field && !HitMap.Survey().InView<TextField>().Contains(field))
            TextField.ClearFocus();
        return TextField.Focused;
    }

    static void UpdateHover()
    {
        var under = usesMouse ? HitMap.Survey().HandlerAt<IHoverable>(Input.MousePosition) : null;
        if (under == hovered)
            return;
        if (hovered is Component { IsRunning: true })
            hovered.OnPointerExit();
        // Stored before the call, so that an OnPointerEnter that throws is not called again on the
        // next pass.
        hovered = under;
        under?.OnPointerEnter();
    }
}
