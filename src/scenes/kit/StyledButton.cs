namespace Skyrift.Views;

/// <summary>A button that swells under the pointer, sinks when pressed, greys when disabled, and clicks.</summary>
public sealed class StyledButton : Button
{
    const float HoverGrowth = 10;
    const float PressShrink = 12;

    BoxStyle? enabledStyle;

    public StyledButton() => StateChanged += Show;

    /// <summary>What is heard when it is clicked.</summary>
    public Action? Sound { get; set; } = UIButtons.SoundButtonStandard;

    public override void Click()
    {
        if (Interactable)
            Sound?.Invoke();
        base.Click();
    }

    protected override void OnCreate() => ShowDisabled(!Interactable);

    void Show(ControlState state)
    {
        if (!IsAttached)
            return;
        ShowDisabled(state == ControlState.Disabled);

        // In units, not in proportion, so that a large tile moves no further than a small button.
        float length = Math.Max(Math.Max(Rect.Width, Rect.Height), Theme.ButtonHeight);
        float change = state switch
        {
            ControlState.Hovered => HoverGrowth,
            ControlState.Pressed => -PressShrink,
            _ => 0,
        };
        bool isPress = state == ControlState.Pressed;
        Tween.Scale(
            Object,
            1 + change / length,
            isPress ? 0.05f : 0.16f,
            isPress ? Ease.OutQuad : Ease.OutBack,
            unscaled: true
        );
    }

    void ShowDisabled(bool disabled)
    {
        if (Object.Find<Box>() is not { } box || disabled == enabledStyle.HasValue)
            return;
        var (style, grey) = (box.Style, Slabs.Grey);
        box.Style = enabledStyle
            ?? style with
            {
                Top = grey.Top,
                Bottom = grey.Bottom,
                Lip = grey.Lip,
                Highlight = grey.Highlight,
            };
        enabledStyle = disabled ? style : null;
    }
}
