/*
 * Flattens a canvas's tree of rectangles into one list in painting order, parents before their
 * children. Gather places the starting canvas, then AddBranch and AddChild walk down, building
 * each child's placement from its parent's. Nested canvases with an order other than 0 wait in
 * lifted until AddCanvas has walked the rest. Gather only appends, so a new list needs Clear
 * first.
 */
using System.Runtime.InteropServices;

namespace GameEngine.UI;

/// <summary>The visible rectangles of canvases, from the back to the front: what is drawn, and what pointers meet.</summary>
sealed class DrawList
{
    /// <summary>How many units an outline, a shadow or a badge may reach out of its rectangle and still be drawn.</summary>
    const float Overhang = 120;

    readonly List<Placed> entries = [];
    readonly List<(int Order, Placed Placed)> lifted = [];

    /// <summary>
    /// A view of the list's own storage, so nothing may be added or cleared while it is in use.
    /// </summary>
    public ReadOnlySpan<Placed> Entries => CollectionsMarshal.AsSpan(entries);

    public void Clear() => entries.Clear();

    public void Gather(Canvas canvas)
    {
        var rect = canvas.Rect;
        var placed = new Placed(rect, rect.Size, rect.ToScreen);
        if (Inherit(ref placed))
            AddCanvas(placed);
    }

    void AddCanvas(in Placed canvas)
    {
        // Nested calls share lifted, so each drains only what lies above its own start. Orders 2,
        // -1, 2 come out as -1, the first 2, then the second, since ties keep the earlier.
        int first = lifted.Count;
        AddBranch(canvas);
        while (lifted.Count > first)
        {
            int lowest = first;
            for (int i = first + 1; i < lifted.Count; i++)
            {
                if (lifted[i].Order < lifted[lowest].Order)
                    lowest = i;
            }
            var next = lifted[lowest].Placed;
            lifted.RemoveAt(lowest);
            AddCanvas(next);
        }
    }

    void AddBranch(Placed placed)
    {
        // Out of view, a rectangle placed by a layout group takes its branch with it; any other is
        // still searched, as its children may lie in view.
        if (IsInView(placed))
            entries.Add(placed);
        else if (placed.Rect.IsPlacedByGroup)
            return;

        if (placed.Rect.Find<Mask>() is not null)
            placed.Clip = placed.Clip?.Intersect(placed.Bounds) ?? placed.Bounds;
        foreach (var child in placed.Rect.Children)
            AddChild(child, placed);
    }

    void AddChild(UIRect rect, in Placed parent)
    {
        // Asked of the object, because the rectangle's own Find passes over disabled components.
        var canvas = rect.Object.Find<Canvas>();
        if (canvas is { Enabled: false })
            return;

        var placed = parent with
        {
            Rect = rect,
            Size = rect.SizeWithin(parent.Size),
            ToScreen = rect.ToParent(parent.Size) * parent.ToScreen,
        };
        if (!Inherit(ref placed))
            return;

        if (canvas is null)
            AddBranch(placed);
        else if (canvas.Order == 0)
            AddCanvas(placed);
        else
            lifted.Add((canvas.Order, placed));
    }

    /// <returns>Whether anything of it can be seen.</returns>
    static bool Inherit(ref Placed placed)
    {
        if (placed.Rect.Object.Find<Raycaster>() is { } raycaster)
        {
            placed.HasRaycaster = true;
            placed.LetsPointersThrough |= !raycaster.Enabled;
        }
        if (placed.Rect.Find<UIGroup>() is { } group)
        {
            // Opacities multiply, so 0.5 within 0.5 gives 0.25, while the flags stick: no
            // descendant can undo them.
            placed.Opacity *= Maths.Clamp01(group.Opacity);
            placed.Interactable &= group.Interactable;
            placed.LetsPointersThrough |= !group.CatchesPointers;
        }
        return placed.Opacity > 0 && placed.ToScreen.GetDeterminant() != 0;
    }

    static bool IsInView(in Placed placed) =>
        placed
            .Bounds.Grown(Overhang * Canvas.PixelsPerUnit)
            .Overlaps(placed.Clip ?? new Rect(Vector2.Zero, Display.Size));
}
