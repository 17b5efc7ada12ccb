/*
 * Derives a rectangle's size from its parent's, or only its height from its own width, whenever a
 * layout pass calls Fit for an axis.
 */
namespace GameEngine.UI;

public enum AspectMode
{
    FitInParent,
    CoverParent,
    HeightFromWidth,
}

/// <summary>Keeps its rectangle's width and height in proportion.</summary>
public sealed class AspectFitter : UIComponent, IFitter, IMeasured
{
    public AspectMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => Change(ref field, value);
    } = 1;

    Extent IMeasured.Measure(int axis) =>
        Mode == AspectMode.HeightFromWidth && axis == Axes.Y ? Extent.Exactly(Rect.Width / Ratio) : default;

    void IFitter.Fit(int axis)
    {
        if (Mode == AspectMode.HeightFromWidth)
        {
            // Waits for the Y pass, because the width is settled only by then.
            if (axis == Axes.Y)
                Rect.Height = Rect.Width / Ratio;
            return;
        }

        var parent = Rect.ParentSize;
        float widthAtFullHeight = parent.Y * Ratio;
        // In a 200 by 100 parent with Ratio 1, fitting gives 100 by 100 and covering 200 by 200.
        float width =
            Mode == AspectMode.FitInParent
                ? Math.Min(parent.X, widthAtFullHeight)
                : Math.Max(parent.X, widthAtFullHeight);
        Rect.Stretch();
        Rect.Size = new Vector2(width, width / Ratio);
    }
}
