/*
 * Places each item by its index, in columns and rows of one cell size. With Columns at 0 the row
 * count follows from the width, so widths must be arranged before heights are asked for.
 */
namespace GameEngine.UI;

/// <summary>Lays its children out in equal cells, row after row.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>Keeps rounding from costing a column when the cells fill the width exactly.</summary>
    const float Tolerance = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With 0, as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    int ColumnsInUse
    {
        get
        {
            // The last cell has no gap after it, hence the extra Spacing.X: a room of 320 with
            // cells of 100 and gaps of 10 gives 330 / 110, so 3 columns.
            int fitting = (int)((Room(Axes.X) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
            return Math.Max(1, Columns > 0 ? Columns : Math.Min(fitting, Items.Count));
        }
    }

    /// <summary>
    /// Rounds up: 7 items in 3 columns take 3 rows.
    /// </summary>
    int Rows => (Items.Count + ColumnsInUse - 1) / ColumnsInUse;

    protected override Extent Need(int axis)
    {
        // The width is still open here, so the grid asks for one cell at least and prefers a
        // single row of everything.
        if (axis == Axes.X && Columns == 0)
            return new Extent(Span(axis, Math.Min(1, Items.Count)), Span(axis, Items.Count)) + Padding.Total.X;
        return Extent.Exactly(Span(axis, axis == Axes.X ? Columns : Rows)) + Padding.Total[axis];
    }

    protected internal override void Arrange(int axis)
    {
        int columns = ColumnsInUse;
        float start = StartFor(axis, Span(axis, axis == Axes.X ? columns : Rows));
        for (int i = 0; i < Items.Count; i++)
        {
            int cell = axis == Axes.X ? i % columns : i / columns;
            Place(Items[i], axis, start + cell * (CellSize + Spacing)[axis], CellSize[axis]);
        }
    }

    float Span(int axis, int cells) => Math.Max(0, cells * (CellSize + Spacing)[axis] - Spacing[axis]);
}
