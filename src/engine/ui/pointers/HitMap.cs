namespace GameEngine.UI;

/// <summary>What pointers would meet on the screens as they stand.</summary>
public sealed class HitMap
{
    /// <summary>The places of a rectangle that are tried on each axis, the middle first.</summary>
    static readonly float[] Probes = [0, -0.25f, 0.25f, -0.47f, 0.47f];
    static readonly HitMap Shared = new();

    readonly DrawList list = new();

    HitMap() { }

    /// <summary>Surveys the screens. The answer holds until the next survey.</summary>
    /// <remarks>A scene that is on its way out is still drawn, but a second tap on the button that closed it must
    /// not reach it.</remarks>
    public static HitMap Survey()
    {
        UILayout.Flush();
        Shared.list.Clear();
        for (int i = 0; i < RenderPass.All.Count; i++)
        {
            if (RenderPass.All[i] is Canvas { IsOutermost: true } canvas && !Stage.IsLeaving(canvas.Object.Scene))
                Shared.list.Gather(canvas);
        }
        return Shared;
    }

    /// <summary>The topmost object that stops a pointer at a pixel.</summary>
    public SceneObject? TopAt(Vector2 pixel) => Top(pixel)?.Rect.Object;

    /// <summary>How many objects that stop pointers lie at a pixel.</summary>
    public int CountAt(Vector2 pixel)
    {
        int count = 0;
        foreach (ref readonly var placed in list.Entries)
        {
            if (Catches(placed, pixel))
                count++;
        }
        return count;
    }

    /// <summary>The nearest handler of a kind on or above the topmost object at a pixel.</summary>
    public T? HandlerAt<T>(Vector2 pixel)
        where T : class => Top(pixel) is { Interactable: true } top ? Handler<T>(top.Rect.Object) : null;

    /// <summary>A pixel at which a pointer would get to this handler, if there is one.</summary>
    public Vector2? Reach<T>(T handler)
        where T : class
    {
        var rect = ((Component)(object)handler).Object.Rect;
        var (size, toScreen) = (rect.Size, rect.ToScreen);
        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                var pixel = Vector2.Transform(new Vector2(x, y) * size, toScreen);
                if (IsOnScreen(pixel) && HandlerAt<T>(pixel) == handler)
                    return pixel;
            }
        }
        return null;
    }

    /// <summary>The enabled components of a kind that are in view, covered or not, from the front to the back.</summary>
    public List<T> InView<T>()
        where T : class
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        List<T> found = [];
        foreach (ref readonly var placed in list.Entries)
        {
            if (placed.Rect.Find<T>() is { } component && placed.Bounds.Grown(1).Overlaps(placed.Clip ?? screen))
                found.Add(component);
        }
        found.Reverse();
        return found;
    }

    /// <summary>The buttons that a pointer could click, from the front to the back.</summary>
    public List<Button> ReachableButtons() =>
        InView<Button>().FindAll(button => button.Interactable && Reach<IClickable>(button) is not null);

    internal static T? Handler<T>(SceneObject? from)
        where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            if (node.Find<UIRect>()?.Find<T>() is { } handler)
                return handler;
        }
        return null;
    }

    static bool IsOnScreen(Vector2 pixel) => new Rect(Vector2.Zero, Display.Size).Contains(pixel);

    Placed? Top(Vector2 pixel)
    {
        var entries = list.Entries;
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            if (Catches(entries[i], pixel))
                return entries[i];
        }
        return null;
    }

    static bool Catches(in Placed placed, Vector2 pixel)
    {
        if (!placed.HasRaycaster || placed.LetsPointersThrough || !placed.Contains(pixel))
            return false;
        var components = placed.Rect.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (
                components[i]
                is { Enabled: true }
                    and (Widget { CatchesPointers: true } or IPressable or IClickable or IDraggable)
            )
                return true;
        }
        return false;
    }
}
