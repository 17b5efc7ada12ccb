namespace GameEngine.UI;

/// <summary>Children one after another. Along the line flexible ones share the spare room; across it, unsized ones stretch.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    protected override Extent Need(int axis)
    {
        var total = Extent.Exactly(axis == along ? Gaps : 0);
        foreach (var item in Items)
            total = axis == along ? total + item.Measure(axis) : Extent.Max(total, item.Measure(axis));
        return (total + Padding.Total[axis]) with { Flex = 0 };
    }

    protected internal override void Arrange(int axis)
    {
        if (axis != along)
        {
            foreach (var item in Items)
                PlaceAcross(item, axis);
            return;
        }

        var whole = Extent.Exactly(Gaps);
        foreach (var item in Items)
            whole += Claim(item);

        float room = Room(axis);
        float position = StartFor(axis, whole.ShareOf(whole, room));
        foreach (var item in Items)
        {
            float length = Claim(item).ShareOf(whole, room);
            Place(item, axis, position, length);
            position += length + Spacing;
        }
    }

    // What a flexible child holds is left out of its claim, so that equal shares come out equally long.
    Extent Claim(UIRect item)
    {
        var extent = item.Measure(along);
        return extent.Flex > 0 ? Extent.Exactly(item.FixedLength(along) ?? 0) with { Flex = extent.Flex } : extent;
    }
}
