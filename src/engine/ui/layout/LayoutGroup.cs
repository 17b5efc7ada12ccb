namespace GameEngine.UI;

/// <summary>Places its active children. For each axis in turn it is asked what it needs, then told to arrange.</summary>
public abstract class LayoutGroup : UIComponent, IMeasured
{
    readonly Extent[] needs = new Extent[2];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Anchor Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.TopLeft;

    protected List<UIRect> Items { get; } = [];

    public Extent Measure(int axis) => needs[axis];

    internal void Survey(int axis)
    {
        Items.Clear();
        foreach (var child in Rect.Children)
        {
            if (child.Find<SizeHint>() is not { Floats: true })
                Items.Add(child);
        }
        needs[axis] = Need(axis);
    }

    protected abstract Extent Need(int axis);

    protected internal abstract void Arrange(int axis);

    /// <summary>0 at the left or top, 1 at the right or bottom.</summary>
    protected float AlignmentOn(int axis) => axis == Axes.X ? Alignment.Point().X : 1 - Alignment.Point().Y;

    /// <summary>The group's length within its padding.</summary>
    protected float Room(int axis) => Rect.Size[axis] - Padding.Total[axis];

    /// <summary>Where content of this length begins, once aligned within the padding.</summary>
    protected float StartFor(int axis, float length) => Padding.Start[axis] + (Room(axis) - length) * AlignmentOn(axis);

    /// <summary>Puts a child's left or top edge so far from the group's, and gives it a length.</summary>
    protected static void Place(UIRect child, int axis, float start, float length, float scale = 1)
    {
        // A scaled child grows about its hinge, which moves the edge that is to lie at the start.
        float edge = axis == Axes.X ? 0 : 1;
        float pivotFromEdge = (child.Pivot[axis] - edge + (child.Hinge[axis] - edge) * (scale - 1)) * length;
        float position = (axis == Axes.X ? start : -start) + pivotFromEdge;
        child.Pin(axis, edge, position, length);
    }

    /// <summary>Stretches a child across the group, or aligns it there if it has a size of its own.</summary>
    protected void PlaceAcross(UIRect child, int axis)
    {
        float length = child.FixedLength(axis) ?? Room(axis);
        Place(child, axis, StartFor(axis, length), length);
    }
}
