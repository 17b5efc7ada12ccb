namespace Skyrift.Desktop;

/// <summary>Finds room for rectangles by standing those of like height side by side on shelves.</summary>
sealed class ShelfPacker(PixelSize room)
{
    /// <summary>Shelf heights are multiples of this, so that rectangles of nearly one height share a shelf.</summary>
    const int HeightStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int nextTop;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            bool fits = shelf.Height >= height && shelf.Used + width <= room.Width;
            if (fits && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }

        int snugHeight = Math.Min((height + HeightStep - 1) / HeightStep * HeightStep, room.Height - nextTop);
        bool wasteful = best < 0 || shelves[best].Height > height * 3 / 2 + HeightStep;
        if (wasteful && width <= room.Width && height <= snugHeight)
        {
            best = shelves.Count;
            shelves.Add((nextTop, snugHeight, 0));
            nextTop += snugHeight;
        }

        (x, y) = best < 0 ? (0, 0) : (shelves[best].Used, shelves[best].Top);
        if (best >= 0)
            shelves[best] = (y, shelves[best].Height, x + width);
        return best >= 0;
    }
}
