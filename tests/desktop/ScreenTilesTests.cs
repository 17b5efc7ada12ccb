/*
 * Checks how ScreenTiles marks 32-pixel tiles of a screen under added rectangles, then counts
 * them, tests against them and turns them into boxes. Start has to come first, since it sets the
 * grid from the screen's size and clears earlier marks; Add then marks tiles, and the indexer,
 * Pixels, Overlaps and AddBoxes read them.
 */
using Skyrift.Desktop;

namespace Skyrift.Tests;

public class ScreenTilesTests
{
    /// <summary>A screen of 4 tiles across and 3 down, the last of each only partly on it.</summary>
    static readonly PixelSize Screen = new(100, 70);

    /// <summary>
    /// Tiles are listed row by row, the order in which the test scans them. The rectangle at x =
    /// 30, 4 wide, crosses the edge at 32 and so takes columns 0 and 1, while y = 40 falls in row
    /// 1.
    /// </summary>
    public static TheoryData<string, Rect[], (int Column, int Row)[]> Marks =>
        new()
        {
            { "within one tile", [new(10, 10, 5, 5)], [(0, 0)] },
            { "across a tile's edge", [new(30, 40, 4, 1)], [(0, 1), (1, 1)] },
            { "partly off the screen", [new(-50, -50, 60, 60)], [(0, 0)] },
            { "past the far corner", [new(97, 65, 100, 100)], [(3, 2)] },
            { "wholly off the screen", [new(200, 10, 10, 10), new(-20, 10, 10, 10)], [] },
            { "empty", [new(40, 40, 0, 5)], [] },
        };

    [Theory]
    [MemberData(nameof(Marks))]
    public void MarksTheTilesThatARectangleMayDrawIn(string name, Rect[] added, (int Column, int Row)[] expected)
    {
        var footprint = new ScreenTiles();
        footprint.Start(Screen);
        foreach (var rect in added)
            footprint.Add(rect);

        var marked = new List<(int, int)>();
        for (int row = 0; row < footprint.Down; row++)
        for (int column = 0; column < footprint.Across; column++)
            if (footprint[column, row])
                marked.Add((column, row));
        Assert.True(expected.SequenceEqual(marked), $"{name}: marked {string.Join(" ", marked)}");
        // A tile counts in full even where it hangs over the screen's edge: tile (3, 2) shows 4 by
        // 6 pixels but adds 1024.
        Assert.Equal(expected.Length * 32 * 32, footprint.Pixels);
        // An empty rectangle, or one wholly off the screen, marks nothing and must overlap nothing
        // either.
        foreach (var rect in added)
            Assert.Equal(expected.Length > 0 && !rect.IsEmpty, footprint.Overlaps(rect));
    }

    [Fact]
    public void JoinsEachRowsTilesIntoBoxesWithinTheScreen()
    {
        var footprint = new ScreenTiles();
        footprint.Start(Screen);
        foreach (var rect in (Rect[])[new(0, 0, 40, 10), new(99, 0, 1, 1), new(96, 69, 1, 1)])
            footprint.Add(rect);
        // This rectangle starts exactly where marked tiles end, in column 2 of row 1, so touching
        // an edge must not count as overlap.
        Assert.False(footprint.Overlaps(new(64, 32, 10, 10)));

        // Columns 0 and 1 of the top row join into one box, and the gap at column 2 keeps column 3
        // apart. The last column is cut from 128 to 100 and the last row from 96 to 70.
        var boxes = new List<Rect>();
        footprint.AddBoxes(boxes, Screen);
        Assert.Equal(
            [
                Rect.Between(new(0, 0), new(64, 32)),
                Rect.Between(new(96, 0), new(100, 32)),
                Rect.Between(new(96, 64), new(100, 70)),
            ],
            boxes
        );

        footprint.Start(Screen);
        Assert.Equal(0, footprint.Pixels);
    }
}
