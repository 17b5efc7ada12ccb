/*
 * Switches the object's AspectFitter by comparing the display's aspect with the threshold, at
 * creation and then at every resize until it is removed.
 */
namespace Skyrift;

/// <summary>Holds its rectangle to 16:9 on screens that are narrower or wider than that.</summary>
public sealed class UISmartResolutionSelector : UIComponent
{
    public enum SelectorMode
    {
        None,
        LessThan,
        MoreThan,
        Always,
    }

    public const float aspectThreshold = 1.7777778f;

    public SelectorMode selectorMode = SelectorMode.LessThan;

    public void CheckAspectRatio()
    {
        if (Display.Aspect == aspectThreshold)
            return;
        // An aspect of 1.6 counts as LessThan and one of 2.0 as MoreThan. The fitter is on if the
        // mode names that side or is Always, so None turns it off.
        var side = Display.Aspect < aspectThreshold ? SelectorMode.LessThan : SelectorMode.MoreThan;
        SelectorOnOff(selectorMode == side || selectorMode == SelectorMode.Always);
    }

    public void SelectorOnOff(bool on)
    {
        var fitter = Object.Get<AspectFitter>();
        fitter.Enabled = on;
        if (on)
            (fitter.Ratio, fitter.Mode) = (aspectThreshold, AspectMode.FitInParent);
        else
            Rect.ExtraSize = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        CheckAspectRatio();
        Display.Resized += CheckAspectRatio;
    }

    protected override void OnRemoved() => Display.Resized -= CheckAspectRatio;
}
