using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>Draws the engine's render passes, back to front.</summary>
public sealed class Renderer
{
    const int SmoothingSamples = 4;

    /// <summary>The smoothing's samples are let go after so many frames without them, as at quality 0.</summary>
    const int FramesSmoothingKeptUnused = 60;

    readonly Device device;
    readonly TriangleBatch batch;
    readonly MeshDrawer meshDrawer;
    readonly SpriteCache sprites;
    readonly GlyphCache glyphs;
    readonly FlatPainter flatPainter;
    readonly CoverProbe coverProbe;
    readonly CanvasLayers canvasLayers;
    readonly StillWorld stillWorld;
    readonly Leftovers leftovers = new();

    /// <summary>One for each place in the order of passes.</summary>
    readonly List<WorldPainter> worldPainters = [];

    /// <summary>For each camera's place, the box of pixels that the canvases in front leave to be seen.</summary>
    readonly List<Rect> uncovered = [];
    RenderTarget? smoothTarget;
    long smoothedLast;
    RenderTarget? captureTarget;

    public Renderer(GL gl)
    {
        device = new Device(gl);
        batch = new TriangleBatch(device);
        meshDrawer = new MeshDrawer(device);
        var atlas = new Atlas(device);
        sprites = new SpriteCache(device, atlas, new Photographer(device, meshDrawer));
        glyphs = new GlyphCache(device, atlas);
        flatPainter = new FlatPainter(batch, sprites, glyphs);
        coverProbe = new CoverProbe(sprites);
        canvasLayers = new CanvasLayers(device, batch, flatPainter);
        stillWorld = new StillWorld(device);
    }

    public void Draw(RenderTarget target) => Draw(target, asStill: false, again: false);

    /// <summary>
    /// Draws the frame off screen as it would show, and reads it back. <paramref name="again"/> draws it as a repeat of
    /// the draw before, which leaves the caches' count of frames as it was, so that both see the same bakes.
    /// </summary>
    public SKBitmap Capture(bool again)
    {
        var size = new PixelSize((int)Display.Size.X, (int)Display.Size.Y);
        if (captureTarget?.Size != size)
        {
            captureTarget?.Dispose();
            captureTarget = new RenderTarget(device.Gl, size, samples: 0);
        }
        Draw(captureTarget, asStill: false, again);
        return captureTarget.Capture(SKAlphaType.Opaque);
    }

    /// <summary>Draws the frame off screen, with everything baked at its exact size, and writes it as a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var target = new RenderTarget(device.Gl, new((int)Display.Size.X, (int)Display.Size.Y), samples: 0);
        Draw(target, asStill: true, again: false);
        using var picture = target.Capture(SKAlphaType.Opaque);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    void Draw(RenderTarget target, bool asStill, bool again)
    {
        if (!again)
        {
            device.Frame++;
            leftovers.Collect(device.Frame);
            sprites.BeginFrame(asStill);
            glyphs.BeginFrame(asStill);
        }

        var passes = RenderPass.All;
        int first = FirstPassThatShows();
        int lastWithMeshes = GatherWorlds(first);
        // Flat passes smooth their own edges, so those in front of the last mesh are spared the cost of sampling.
        bool smooths = Display.Quality > 0 && lastWithMeshes >= 0;
        device.Target = smooths ? SmoothTarget(target.Size) : target;
        // At quality 1 every sample is filled before they are averaged, and parts handed over early were never seen
        // to pay there.
        device.FillsAhead = !smooths;
        var firstCamera = passes.Count > 0 ? passes[first] as Camera : null;
        var background = firstCamera?.Background ?? Color.Black;
        if (firstCamera is null || !RenderShortcuts.SkipCoveredClear || !worldPainters[first].CoversView)
            device.State.Clear(background, depth: false);

        for (int i = first; i < passes.Count; i++)
        {
            // Canvases under the smoothing are left to it, since it samples their edges as a picture would not.
            if (passes[i] is FlatPass && RenderShortcuts.KeepStillCanvases && (!smooths || i > lastWithMeshes))
            {
                int end = EndOfFlatRun(i);
                canvasLayers.Paint(passes, i, end, target);
                i = end - 1;
            }
            else if (passes[i] is FlatPass flat)
                flatPainter.Paint(flat, target.Size);
            else if (!worldPainters[i].IsEmpty)
            {
                device.State.Limit = RenderShortcuts.ClipCoveredWorlds ? uncovered[i] : null;
                // What stands still can be kept only where this is the first camera, with nothing under it, and
                // draws off screen, where the picture's depth can be copied.
                if (RenderShortcuts.KeepStillWorlds && i == first && smooths)
                    stillWorld.Draw(worldPainters[i], background);
                else
                {
                    device.State.Clear(colour: null, depth: true);
                    worldPainters[i].Draw();
                }
                device.State.Limit = null;
            }
            if (smooths && i == lastWithMeshes)
            {
                device.State.Use(new DrawMode(Mixing.Replace));
                device.Target.ResolveTo(target);
                device.Target = target;
            }
        }
        meshDrawer.ReleaseUnused();
        stillWorld.ReleaseUnused();
        if (smoothTarget is not null && smoothedLast < device.Frame - FramesSmoothingKeptUnused)
        {
            smoothTarget.Dispose();
            smoothTarget = null;
        }
    }

    /// <summary>The place after a run of flat passes that nothing but empty cameras divide.</summary>
    int EndOfFlatRun(int start)
    {
        int end = start;
        while (end < RenderPass.All.Count && (RenderPass.All[end] is FlatPass || worldPainters[end].IsEmpty))
            end++;
        return end;
    }

    /// <summary>Walks the passes from the front, and notes what the canvases in front of each camera leave seen.</summary>
    int FirstPassThatShows()
    {
        coverProbe.Start();
        for (int index = RenderPass.All.Count - 1; index >= 0; index--)
        {
            var pass = RenderPass.All[index];
            if (pass is Camera)
            {
                while (uncovered.Count <= index)
                    uncovered.Add(default);
                uncovered[index] = coverProbe.Uncovered();
            }
            if (index == 0 || HidesAllBehind(pass))
                return index;
        }
        return 0;
    }

    bool HidesAllBehind(RenderPass pass) =>
        pass is Camera { Background: not null }
        || RenderShortcuts.SkipCoveredPasses && pass is FlatPass flat && coverProbe.Covers(flat);

    /// <summary>Lets every camera look, and returns the place of the last that saw a mesh, or -1.</summary>
    int GatherWorlds(int first)
    {
        int lastWithMeshes = -1;
        for (int i = first; i < RenderPass.All.Count; i++)
        {
            if (RenderPass.All[i] is not Camera camera)
                continue;
            while (worldPainters.Count <= i)
                worldPainters.Add(new WorldPainter(meshDrawer, batch, sprites));
            worldPainters[i].Gather(camera);
            if (worldPainters[i].HasMeshes)
                lastWithMeshes = i;
        }
        return lastWithMeshes;
    }

    RenderTarget SmoothTarget(PixelSize size)
    {
        smoothedLast = device.Frame;
        if (smoothTarget?.Size == size)
            return smoothTarget;
        smoothTarget?.Dispose();
        return smoothTarget = new RenderTarget(device.Gl, size, SmoothingSamples);
    }
}
