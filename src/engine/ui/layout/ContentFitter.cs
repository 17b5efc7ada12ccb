namespace GameEngine.UI;

/// <summary>Makes its rectangle just as large as its content asks.</summary>
public sealed class ContentFitter : UIComponent, IFitter
{
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    public bool Fits(int axis) => axis == Axes.X ? FitsWidth : FitsHeight;

    void IFitter.Fit(int axis)
    {
        // Under a layout group the group asks for this size, and may have less to give.
        if (Fits(axis) && !Rect.IsPlacedByGroup)
            Rect.Size = Rect.Size.WithElement(axis, Rect.Measure(axis).Preferred);
    }
}
