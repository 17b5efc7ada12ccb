namespace GameEngine.UI;

/// <summary>Tells the layout group above how to size this object, overruling what its content would ask for.</summary>
public sealed class SizeHint : UIComponent
{
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The most that it asks for along each axis, so that content beyond it must shrink.</summary>
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Its share of the spare room.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves the object to its own anchors, as suits a badge or a backdrop.</summary>
    public bool Floats
    {
        get;
        set
        {
            Change(ref field, value);
            if (IsRunning)
                Rect.Parent?.Invalidate();
        }
    }

    internal float? Length(int axis) => axis == Axes.X ? Width : Height;

    internal Extent Overrule(Extent content, int axis)
    {
        var extent = Length(axis) is { } length ? Extent.Exactly(length) : content;
        extent = Extent.Max(extent, new Extent(MinSize[axis], MinSize[axis], Flex));
        float most = MaxSize[axis];
        return extent with { Min = Math.Min(extent.Min, most), Preferred = Math.Min(extent.Preferred, most) };
    }
}
