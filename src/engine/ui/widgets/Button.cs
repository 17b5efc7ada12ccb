namespace GameEngine.UI;

/// <summary>Makes its whole rectangle clickable.</summary>
public class Button : Control, IClickable
{
    public Action? Clicked { get; set; }

    /// <summary>Esc presses the topmost such button that a pointer could reach.</summary>
    public bool IsBack { get; set; }

    public virtual bool IsWired => Clicked is not null;

    public virtual void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    void IClickable.OnClick(PointerEvent pointer) => Click();
}
