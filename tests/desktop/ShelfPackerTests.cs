using Skyrift.Desktop;

namespace Skyrift.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void StandsRectanglesOfLikeHeightOnOneShelfAndOthersOnShelvesOfTheirOwn()
    {
        var packer = new ShelfPacker(new PixelSize(64, 64));
        (int Width, int Height, (int X, int Y)? At)[] steps =
        [
            (10, 10, (0, 0)), // opens a shelf 16 high
            (10, 12, (10, 0)), // near enough in height to share it
            (10, 4, (0, 16)), // would waste most of it, so opens one 8 high
            (70, 4, null), // wider than the room
            (60, 40, (0, 24)), // the rest of the room's height
            (10, 10, (20, 0)), // back on the first shelf
            (50, 30, null), // no shelf is tall enough and no height is left
            (40, 8, (10, 16)),
        ];
        foreach (var (width, height, at) in steps)
        {
            bool placed = packer.TryPlace(width, height, out int x, out int y);
            Assert.Equal(at, placed ? (x, y) : null);
        }
    }

    [Fact]
    public void NeverOverlapsOrLeavesTheRoom()
    {
        var room = new PixelSize(256, 128);
        var packer = new ShelfPacker(room);
        var random = new Random(7);
        var placed = new List<Rect>();
        for (int i = 0; i < 400; i++)
        {
            var (width, height) = (random.Next(1, 60), random.Next(1, 40));
            if (!packer.TryPlace(width, height, out int x, out int y))
                continue;
            var rect = new Rect(x, y, width, height);
            Assert.True(
                x >= 0 && y >= 0 && rect.Max.X <= room.Width && rect.Max.Y <= room.Height,
                $"{rect} is outside"
            );
            Assert.DoesNotContain(placed, other => other.Overlaps(rect));
            placed.Add(rect);
        }
        Assert.True(placed.Count > 20, $"only {placed.Count} were placed");
    }
}
