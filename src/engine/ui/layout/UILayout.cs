namespace GameEngine.UI;

/// <summary>Lays out whatever has changed: widths first, then heights, each measured upwards and arranged downwards.</summary>
public static class UILayout
{
    static readonly List<UIRect> Changed = [];
    static bool running;

    /// <summary>Runs before each frame is drawn. Call it to read a size that a change has just affected.</summary>
    public static void Flush()
    {
        if (running)
            return;
        foreach (var rect in Changed)
        {
            if (rect.NeedsLayout && rect.IsRunning)
                Run(TopOfChange(rect));
            rect.NeedsLayout = false;
        }
        Changed.Clear();
    }

    internal static void Invalidate(UIRect rect)
    {
        // What is switched off is laid out when it comes on.
        if (running || rect.NeedsLayout || !rect.IsRunning)
            return;
        rect.NeedsLayout = true;
        Changed.Add(rect);
    }

    internal static void Run(UIRect root)
    {
        running = true;
        try
        {
            RunAxis(root, Axes.X);
            RunAxis(root, Axes.Y);
        }
        finally
        {
            running = false;
        }
    }

    static UIRect TopOfChange(UIRect rect)
    {
        var top = rect;
        for (var above = rect.Parent; above is not null; above = above.Parent)
        {
            if (above.NeedsLayout || (above == top.Parent && top.IsPlacedByGroup))
                top = above;
        }
        return top;
    }

    static void RunAxis(UIRect root, int axis)
    {
        Survey(root, axis);
        Arrange(root, axis);
    }

    static void Survey(UIRect rect, int axis)
    {
        rect.NeedsLayout = false;
        foreach (var child in rect.Children)
            Survey(child, axis);
        rect.Find<LayoutGroup>()?.Survey(axis);
    }

    static void Arrange(UIRect rect, int axis)
    {
        if (rect.Find<IFitter>() is { } fitter)
        {
            float width = rect.Width;
            fitter.Fit(axis);

            // Keeping a proportion can change a width after the widths were settled.
            if (axis == Axes.Y && Math.Abs(rect.Width - width) > 0.01f)
            {
                RunAxis(rect, Axes.X);
                Survey(rect, Axes.Y);
            }
        }

        rect.Find<LayoutGroup>()?.Arrange(axis);
        foreach (var child in rect.Children)
            Arrange(child, axis);
    }
}
