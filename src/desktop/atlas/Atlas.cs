using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>A baked picture's place in the atlas.</summary>
/// <param name="Uv">Runs from its bottom left corner, so its height is negative.</param>
readonly record struct AtlasRegion(AtlasPage Page, Rect Uv, bool IsOpaque)
{
    public Vector2 UvAt(Vector2 across) => Uv.Min + Uv.Size * across;
}

/// <summary>The textures that hold every baked picture. Past a budget, the page that has gone unused longest is dropped.</summary>
sealed class Atlas(Device device)
{
    const int ScreensOfBudget = 6;
    const int SharedPagesOfBudget = 3;
    const int LargestSharedArea = 400 * 400;
    static readonly PixelSize SharedPage = new(2048, 1024);

    readonly List<AtlasPage> pages = [];

    public event Action? Evicted;

    static float BudgetInPixels =>
        SharedPagesOfBudget * SharedPage.Width * SharedPage.Height + ScreensOfBudget * Display.Size.X * Display.Size.Y;

    public AtlasRegion Add(SKBitmap picture)
    {
        bool isOpaque = IsOpaque(picture);
        bool standsAlone =
            picture.Width * picture.Height > LargestSharedArea
            || Math.Max(picture.Width, picture.Height) > SharedPage.Height - 2;
        using var bordered = standsAlone ? null : WithBorder(picture);
        var (page, corner) = bordered is null
            ? OnNewPage(picture, new(picture.Width, picture.Height))
            : OnSharedPage(bordered);
        if (bordered is not null)
            corner += Vector2.One;

        var pageSize = new Vector2(page.Size.Width, page.Size.Height);
        var bottomLeft = corner + new Vector2(0, picture.Height);
        return new(
            page,
            new Rect(bottomLeft / pageSize, new Vector2(picture.Width, -picture.Height) / pageSize),
            isOpaque
        );
    }

    static bool IsOpaque(SKBitmap picture) =>
        !MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()).ContainsAnyInRange(0u, 0xFDFFFFFFu);

    /// <summary>Repeats the outermost pixels, so that filtering at an edge never picks up a neighbour.</summary>
    static SKBitmap WithBorder(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var bordered = new SKBitmap(picture.Info.WithSize(width + 2, height + 2));
        var from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(bordered.GetPixelSpan());
        for (int y = 0; y < height + 2; y++)
        {
            var row = to.Slice(y * (width + 2), width + 2);
            from.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        return bordered;
    }

    (AtlasPage, Vector2) OnSharedPage(SKBitmap picture)
    {
        // Only the newest is tried: what is shown together then lies together, and older pages can fall idle.
        var newest = pages.FindLast(page => page.Size == SharedPage);
        return newest is not null && newest.TryAdd(picture, out int x, out int y)
            ? (newest, new(x, y))
            : OnNewPage(picture, SharedPage);
    }

    (AtlasPage, Vector2) OnNewPage(SKBitmap picture, PixelSize size)
    {
        MakeRoom(size.Width * size.Height);
        var page = new AtlasPage(device.Gl, size);
        pages.Add(page);
        page.TryAdd(picture, out int x, out int y);
        return (page, new(x, y));
    }

    void MakeRoom(int area)
    {
        // The last frame's pages are spared too, since this frame has yet to ask for most of them.
        while (
            pages.Sum(page => page.Area) + area > BudgetInPixels
            && pages.MinBy(page => page.LastUsedFrame) is { } idlest
            && idlest.LastUsedFrame < device.Frame - 1
        )
        {
            pages.Remove(idlest);
            idlest.Evict();
            Evicted?.Invoke();
        }
    }
}
