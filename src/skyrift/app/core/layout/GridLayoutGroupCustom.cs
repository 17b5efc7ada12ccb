/*
 * Lays out children in lines, with one set of methods serving both axes through an axis number.
 * Need joins the children's extents into lines and the lines into a total. Arrange then shares out
 * the room: along the lines it places each line's children one after another, and across them it
 * stacks the lines by thickness. Items fill the lines in order, PerLine to each, and the last line
 * takes what is left. Own, Scaled and Total serve both measuring and placing, so a change to them
 * affects both.
 */
namespace Skyrift;

/// <summary>Wraps its children into a fixed number of lines, and sizes them within each line as a row or column would.</summary>
public sealed class GridLayoutGroupCustom : LayoutGroup
{
    /// <summary>
    /// RunsAlong casts these to axis numbers, so their order matters to the layout.
    /// </summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The direction in which each line runs.</summary>
    public Axis startAxis
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number of lines; 0 means one.</summary>
    public int constraintCount
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 spacing
    {
        get;
        set => Change(ref field, value);
    }
    public bool childForceExpandWidth
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool childForceExpandHeight
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool childControlWidth
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool childControlHeight
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool childScaleWidth
    {
        get;
        set => Change(ref field, value);
    }
    public bool childScaleHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Rounds up: 7 items in 3 lines give (7 + 2) / 3 = 3, so the lines hold 3, 3 and 1. Rounding
    /// can leave lines unused, as 5 items in 4 lines give 2 each and fill only 3. The result is 0
    /// only without items, and then the loops that step by it don't run.
    /// </summary>
    int PerLine => constraintCount > 0 ? (Items.Count + constraintCount - 1) / constraintCount : Items.Count;

    protected override Extent Need(int axis)
    {
        Extent total = default;
        // Along their own direction the lines lie side by side, so the largest need counts. Across
        // it their needs add up, with spacing between them.
        for (int first = 0; first < Items.Count; first += PerLine)
            total = Join(total, Line(first, axis), first == 0, abreast: RunsAlong(axis), axis);
        return total + Padding.Total[axis];
    }

    protected override void Arrange(int axis)
    {
        if (RunsAlong(axis))
            ArrangeWithinLines(axis);
        else
            StackLines(axis);
    }

    void ArrangeWithinLines(int axis)
    {
        float room = Room(axis);
        for (int first = 0; first < Items.Count; first += PerLine)
        {
            var line = Line(first, axis);
            float position = Start(line, axis);
            for (int i = first; i < LineEnd(first); i++)
            {
                float length = Own(Items[i], axis).ShareOf(line, room);
                Put(Items[i], axis, position, length);
                // The child gets its unscaled length, but the next one starts after the scaled
                // one: a length of 100 at scale 0.5 with spacing 10 moves on by 60.
                position += spacing[axis] + length * ScaleOf(Items[i], axis);
            }
        }
    }

    void StackLines(int axis)
    {
        float room = Room(axis);
        // Need added the padding, so it is taken off again to leave the content's extent alone.
        var whole = Measure(axis) + -Padding.Total[axis];
        float position = Start(whole, axis);
        for (int first = 0; first < Items.Count; first += PerLine)
        {
            float thickness = Math.Max(
                Scaled(Items[first], axis).ShareOf(whole, room),
                Total(first + 1, LineEnd(first), axis).ShareOf(whole, room)
            );
            for (int i = first; i < LineEnd(first); i++)
            {
                float length = Own(Items[i], axis).ShareOf(whole, room);
                // A child thinner than its line is shifted by its share of the slack: a thickness
                // of 80 and a scaled length of 50 leave 30, which at an alignment of 0.5 moves it
                // by 15.
                float slack = thickness - length * ScaleOf(Items[i], axis);
                Put(Items[i], axis, position + slack * AlignmentOn(axis), length);
            }
            position += spacing[axis] + thickness;
        }
    }

    /// <summary>
    /// Alignment applies only when nothing flexes and room is left over. Otherwise the content
    /// starts at the padding.
    /// </summary>
    float Start(Extent content, int axis) =>
        content.Flex == 0 && Room(axis) > content.Preferred ? StartFor(axis, content.Preferred) : Padding.Start[axis];

    void Put(UIRect child, int axis, float position, float length)
    {
        // A child whose size isn't controlled keeps it and is aligned within its slot: 60 in a
        // slot of 100 at an alignment of 0.5 starts 20 further on.
        float kept = Controls(axis) ? length : child.Size[axis];
        Place(child, axis, position + (length - kept) * AlignmentOn(axis), kept, ScaleOf(child, axis));
    }

    int LineEnd(int first) => Math.Min(first + PerLine, Items.Count);

    Extent Line(int first, int axis) => Total(first, LineEnd(first), axis);

    Extent Total(int first, int end, int axis)
    {
        Extent total = default;
        for (int i = first; i < end; i++)
            total = Join(total, Scaled(Items[i], axis), i == first, abreast: !RunsAlong(axis), axis);
        return total;
    }

    /// <summary>
    /// The first extent is taken as it is, because adding it to an empty total would also count a
    /// gap before it.
    /// </summary>
    Extent Join(Extent total, Extent next, bool isFirst, bool abreast, int axis) =>
        isFirst ? next
        : abreast ? Extent.Max(total, next)
        : total + spacing[axis] + next;

    Extent Own(UIRect child, int axis)
    {
        var extent = Controls(axis) ? child.Measure(axis) : Extent.Exactly(child.Size[axis]);
        bool expands = axis == Axes.X ? childForceExpandWidth : childForceExpandHeight;
        // Forced expansion raises the flex to at least 1 and keeps a larger one.
        return expands ? extent with { Flex = Math.Max(1, extent.Flex) } : extent;
    }

    Extent Scaled(UIRect child, int axis) => Own(child, axis) * ScaleOf(child, axis);

    float ScaleOf(UIRect child, int axis) =>
        (axis == Axes.X ? childScaleWidth : childScaleHeight) ? child.Scale[axis] : 1;

    bool Controls(int axis) => axis == Axes.X ? childControlWidth : childControlHeight;

    bool RunsAlong(int axis) => axis == (int)startAxis;
}
