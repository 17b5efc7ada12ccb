namespace GameEngine.UI;

public sealed partial class UIRect : IWatchesChildren
{
    internal bool NeedsLayout { get; set; }
    internal bool IsPlacedByGroup =>
        Find<SizeHint>() is not { Floats: true } && Parent?.Find<LayoutGroup>() is not null;
    internal ShownChildren Children => new(Object);

    /// <summary>The room that it asks of a layout group.</summary>
    public Extent Measure(int axis)
    {
        Extent content = default;
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IMeasured measured and Component { Enabled: true })
                content = Extent.Max(content, measured.Measure(axis));
        }
        return Find<SizeHint>()?.Overrule(content, axis) ?? content;
    }

    /// <summary>The width or height that it was given, if any.</summary>
    public float? FixedLength(int axis) => Find<SizeHint>()?.Length(axis);

    /// <summary>Has it laid out again before the next frame is drawn.</summary>
    public void Invalidate() => UILayout.Invalidate(this);

    /// <summary>Lays out what it holds at once, even while it is switched off.</summary>
    public void LayOutNow() => UILayout.Run(this);

    void IWatchesChildren.OnChildrenChanged() => Invalidate();

    /// <summary>A component of its object that is enabled.</summary>
    internal T? Find<T>()
        where T : class
    {
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is T found and Component { Enabled: true })
                return found;
        }
        return null;
    }

    /// <summary>Pins it, on one axis, to a fraction of its parent.</summary>
    internal void Pin(int axis, float anchor, float position, float length)
    {
        AnchorFrom = AnchorFrom.WithElement(axis, anchor);
        AnchorTo = AnchorTo.WithElement(axis, anchor);
        Position = Position.WithElement(axis, position);
        ExtraSize = ExtraSize.WithElement(axis, length);
    }

    protected override void OnActivated()
    {
        // A bare object between a canvas and its widgets would cut them off, so it gets a rectangle too.
        if (Object.Parent is { } parent && Parent is null && parent.FindAbove<Canvas>() is not null)
            parent.Add(new UIRect());
        Invalidate();
    }

    void Resize(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Invalidate();
    }

    /// <summary>Walks the child rectangles that are switched on, without allocating.</summary>
    internal struct ShownChildren(SceneObject parent)
    {
        int next;

        public UIRect Current { get; private set; } = null!;

        public readonly ShownChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < parent.Children.Count)
            {
                // Leaving out the doomed keeps a rebuilt list from showing old and new together for a frame.
                if (
                    parent.Children[next++] is { Active: true, IsDoomed: false } child
                    && child.Find<UIRect>() is { } rect
                )
                {
                    Current = rect;
                    return true;
                }
            }
            return false;
        }
    }
}
