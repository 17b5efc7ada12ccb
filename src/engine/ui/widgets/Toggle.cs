namespace GameEngine.UI;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by clicks and by code alike; <see cref="Button.Clicked"/> is for the player's changes alone.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override bool IsWired => base.IsWired || Changed is not null;

    public override void Click()
    {
        if (Interactable)
            IsOn = !IsOn;
        base.Click();
    }
}
