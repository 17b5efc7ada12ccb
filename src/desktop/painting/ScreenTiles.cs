/*
 * Records, in a grid of 32-pixel squares, roughly where shapes land on the screen. Start sizes and
 * clears the grid, so it comes first; Add then marks tiles, Overlaps tests a rectangle against the
 * marks, and AddBoxes turns them into rectangles. Since whole tiles are marked, Overlaps can be
 * true for bounds that merely share a tile with a shape.
 */
namespace Skyrift.Desktop;

/// <summary>The tiles of the screen that some pieces may touch.</summary>
sealed class ScreenTiles
{
    const int TilePixels = 32;

    bool[] tiles = [];

    public int Across { get; private set; }
    public int Down { get; private set; }

    public bool this[int column, int row] => tiles[row * Across + column];

    /// <summary>About how many pixels the marked tiles hold.</summary>
    public float Pixels => tiles.AsSpan().Count(true) * TilePixels * TilePixels;

    public void Start(PixelSize size)
    {
        (Across, Down) = ((size.Width + TilePixels - 1) / TilePixels, (size.Height + TilePixels - 1) / TilePixels);
        // Only the count matters here: going from 60 by 34 tiles to 34 by 60 keeps the array, as
        // indexing uses the new Across.
        if (tiles.Length != Across * Down)
            tiles = new bool[Across * Down];
        Array.Clear(tiles);
    }

    public void Add(Rect bounds)
    {
        if (Tiles(bounds, out int left, out int bottom, out int right, out int top))
            for (int row = bottom; row <= top; row++)
                tiles.AsSpan(row * Across + left, right - left + 1).Fill(true);
    }

    public bool Overlaps(Rect bounds)
    {
        if (!Tiles(bounds, out int left, out int bottom, out int right, out int top))
            return false;
        for (int row = bottom; row <= top; row++)
        {
            if (tiles.AsSpan(row * Across + left, right - left + 1).Contains(true))
                return true;
        }
        return false;
    }

    /// <summary>Joins the marked tiles of each row into boxes of whole pixels.</summary>
    public void AddBoxes(List<Rect> boxes, PixelSize size)
    {
        var screen = new Vector2(size.Width, size.Height);
        for (int row = 0; row < Down; row++)
        {
            for (int column = 0; column < Across; column++)
            {
                if (!this[column, row])
                    continue;
                int start = column;
                while (column + 1 < Across && this[column + 1, row])
                    column++;
                var min = new Vector2(start, row) * TilePixels;
                // On a screen 1080 high the last row runs from 1056 to 1088, so its boxes are cut
                // off at 1080.
                boxes.Add(Rect.Between(min, Vector2.Min(new Vector2(column + 1, row + 1) * TilePixels, screen)));
            }
        }
    }

    /// <summary>A pixel is drawn only if its centre lies within a triangle, so within the triangle's bounds.</summary>
    bool Tiles(Rect bounds, out int left, out int bottom, out int right, out int top)
    {
        // Both ends are inclusive: bounds from -40 to 64 give tiles -2 to 2, held to 0 to 2.
        // Bounds wholly off the screen leave a first tile beyond the last, which makes the result
        // false.
        left = Math.Max((int)MathF.Floor(bounds.X / TilePixels), 0);
        bottom = Math.Max((int)MathF.Floor(bounds.Y / TilePixels), 0);
        right = Math.Min((int)MathF.Floor(bounds.Max.X / TilePixels), Across - 1);
        top = Math.Min((int)MathF.Floor(bounds.Max.Y / TilePixels), Down - 1);
        return !bounds.IsEmpty && left <= right && bottom <= top;
    }
}
