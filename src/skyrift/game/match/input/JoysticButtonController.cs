namespace Skyrift;

/// <summary>The trimmings of a stick: the tutorial's finger hint, the knob's visibility and the ultimate's charge.</summary>
public sealed class JoysticButtonController : UIComponent
{
    /// <summary>Whether the finger hint shows while the stick is left alone.</summary>
    public bool showFinger;
    public bool dragOn = true;
    public bool tapOn = true;
    public UIGroup? canvasHandle;
    public Canvas? canvasHandleAnim;
    public Image? ultimateSlider;

    public void ShowHideFinger(bool show)
    {
        if (canvasHandle is null || canvasHandleAnim is null)
            return;
        canvasHandleAnim.Object.Active = canvasHandleAnim.Enabled = show;
        canvasHandle.Opacity = show ? 0 : 1;
    }

    public void HideFingerWhile(bool inUse)
    {
        if (showFinger)
            ShowHideFinger(!inUse);
    }

    /// <summary>The knob is in full view whether it is held or not.</summary>
    public void FadeHandle(bool held) => canvasHandle?.Opacity = 1;

    public void SetSliderValue(float charge) => ultimateSlider?.Fill = charge;

    protected override void OnBegin()
    {
        if (Matchmaking.gameMode != GameMode.Tutorial)
            ShowHideFinger(false);
    }
}
