/*
 * Stretches Fill along one axis by moving its two anchors to match where Value lies between Min
 * and Max. The setters lead to Show, which does nothing before the bar is attached, so OnCreate
 * calls it again.
 */
namespace GameEngine.UI;

/// <summary>Shows a value by how far its fill reaches across the fill's parent.</summary>
public sealed class Bar : UIComponent
{
    /// <summary>
    /// Kept unclamped, as only the getter limits it, so raising Max later brings back a value that
    /// was cut off.
    /// </summary>
    float value;

    public event Action<float>? Changed;

    public required UIRect Fill { get; init; }

    /// <summary>The side that it fills from.</summary>
    public Anchor Origin { get; init; } = Anchor.Left;

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => Math.Max(Min, Math.Min(value, Max));
        set
        {
            float before = Value;
            this.value = float.IsNaN(value) ? Min : value;
            Show();
            // Compares clamped values: going from 2 to 3 under a Max of 1 raises nothing.
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    internal int Axis => Origin is Anchor.Top or Anchor.Bottom ? Axes.Y : Axes.X;
    internal bool IsReversed => Origin is Anchor.Right or Anchor.Top;

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    void Show()
    {
        if (!IsAttached)
            return;
        float fraction = Fraction;
        // A fraction of 0.3 spans 0 to 0.3, or 0.7 to 1 when reversed.
        Fill.AnchorFrom = Fill.AnchorFrom.WithElement(Axis, IsReversed ? 1 - fraction : 0);
        Fill.AnchorTo = Fill.AnchorTo.WithElement(Axis, IsReversed ? 1 : fraction);
    }
}
