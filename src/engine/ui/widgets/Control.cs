/*
 * Works out one state from three inputs: whether it is interactable, how many presses are held and
 * whether a pointer is over it. Each handler changes its input and calls UpdateState, which raises
 * StateChanged only when the result differs. Disabled outranks pressed, and pressed outranks
 * hovered.
 */
namespace GameEngine.UI;

public enum ControlState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates. It has no look of its own: that follows <see cref="StateChanged"/>.</summary>
public abstract class Control : UIComponent, IPressable, IHoverable
{
    int presses;
    bool hovered;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        presses++;
        UpdateState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Deactivation zeroes the count even while a pointer is down, so a release that comes
        // afterwards must not take it below zero.
        presses = Math.Max(0, presses - 1);
        UpdateState();
    }

    void IHoverable.OnPointerEnter()
    {
        hovered = true;
        UpdateState();
    }

    void IHoverable.OnPointerExit()
    {
        hovered = false;
        UpdateState();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (presses, hovered) = (0, false);
        UpdateState();
    }

    void UpdateState()
    {
        var state =
            !Interactable ? ControlState.Disabled
            : presses > 0 ? ControlState.Pressed
            : hovered ? ControlState.Hovered
            : ControlState.Idle;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
