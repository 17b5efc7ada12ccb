using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>
/// Lays down, as one picture, the sprites, boxes and characters of canvases that drew just what they drew in the
/// frames before, and draws only the rest. Every canvas is still painted each frame, into a recording that is
/// compared piece for piece with its last, so whatever changes a piece (an animation, a caret, a scroll, a bake that
/// swaps in) is drawn at once; only the blending of the pieces that stood still is spared.
/// </summary>
sealed class CanvasLayers(Device device, TriangleBatch batch, FlatPainter painter)
{
    /// <summary>A piece joins the picture once it has stood still for so many frames.</summary>
    const int StillFramesToKeep = 2;

    /// <summary>
    /// On a software renderer a draw call costs about as much as blending this many pixels: what moves between still
    /// pieces is drawn in calls of its own, which a picture must save more than.
    /// </summary>
    const float PixelsWorthACall = 20_000;

    /// <summary>A picture unused for so long gives back its memory: a match has fewer runs of canvases than a menu.</summary>
    const int FramesKeptUnused = 300;

    readonly Dictionary<FlatPass, CanvasRecord> canvases = [];

    /// <summary>Records of canvases that left, kept with their room for the next: a match makes canvases as it goes.</summary>
    readonly Stack<CanvasRecord> spare = [];
    readonly List<CanvasRecord> run = [];
    readonly ScreenTiles moving = new();
    readonly ScreenTiles kept = new();
    readonly List<PieceKey> still = [];
    readonly List<PieceKey> stillLastFrame = [];
    readonly KeptPicture[] pictures = [new(), new()];
    long changes;
    float stillPixels;
    int movingRuns;

    /// <summary>Draws the flat passes from <paramref name="start"/> up to <paramref name="end"/>, which nothing but empty cameras divide.</summary>
    public void Paint(IReadOnlyList<RenderPass> passes, int start, int end, RenderTarget target)
    {
        run.Clear();
        for (int i = start; i < end; i++)
        {
            if (passes[i] is FlatPass flat)
                run.Add(Record(flat, target.Size));
        }
        moving.Start(target.Size);
        kept.Start(target.Size);
        bool worthKeeping = SortPieces();
        var picture = worthKeeping ? Kept(target.Size) : null;
        if (
            picture is null
            && worthKeeping
            && CollectionsMarshal.AsSpan(still).SequenceEqual(CollectionsMarshal.AsSpan(stillLastFrame))
        )
            picture = Repaint(target);
        stillLastFrame.Clear();
        stillLastFrame.AddRange(still);

        if (picture is null)
        {
            foreach (var canvas in run)
                batch.Replay(canvas.Now, 0, canvas.Now.Pieces.Length);
        }
        else
        {
            picture.LastUsed = device.Frame;
            batch.DrawScreenPicture(picture.Target!.Texture, target.Size, picture.Boxes);
            foreach (var canvas in run)
                ReplayMoving(canvas);
        }
        batch.Flush();
        Forget();
        foreach (var unused in pictures)
        {
            if (unused.LastUsed < device.Frame - FramesKeptUnused)
                unused.Release();
        }
    }

    CanvasRecord Record(FlatPass pass, PixelSize size)
    {
        if (!canvases.TryGetValue(pass, out var canvas))
            canvases[pass] = canvas = spare.TryPop(out var reused) ? reused : new CanvasRecord();
        (canvas.Before, canvas.Now) = (canvas.Now, canvas.Before);
        canvas.Now.Clear();
        batch.Recording = canvas.Now;
        painter.Paint(pass, size);
        batch.Recording = null;
        canvas.LastPainted = device.Frame;

        int count = canvas.Now.Pieces.Length;
        CollectionsMarshal.SetCount(canvas.StillFrames, count);
        CollectionsMarshal.SetCount(canvas.Versions, count);
        for (int piece = 0; piece < count; piece++)
        {
            if (canvas.Now.SamePiece(piece, canvas.Before))
                canvas.StillFrames[piece]++;
            else
                (canvas.StillFrames[piece], canvas.Versions[piece]) = (0, ++changes);
        }
        return canvas;
    }

    /// <summary>
    /// Picks the pieces for the picture: those that stood still, unless one that moves lies under them. The picture
    /// is laid down before all that moves, so it may hold no piece that was drawn over one of those.
    /// </summary>
    /// <returns>Whether laying the still pieces down as a picture blends fewer pixels than drawing them.</returns>
    bool SortPieces()
    {
        still.Clear();
        (stillPixels, movingRuns) = (0, 0);
        foreach (var canvas in run)
        {
            var pieces = canvas.Now.Pieces;
            canvas.Moving.Clear();
            for (int i = 0; i < pieces.Length; i++)
            {
                var piece = pieces[i];
                bool isStill =
                    canvas.StillFrames[i] >= StillFramesToKeep && piece.CanBeLaidDown && !moving.Overlaps(piece.Bounds);
                if (isStill)
                {
                    still.Add(new(canvas, i, canvas.Versions[i]));
                    kept.Add(piece.Bounds);
                    stillPixels += piece.Bounds.Width * piece.Bounds.Height;
                }
                else
                {
                    movingRuns += canvas.Moving.Count > 0 && canvas.Moving[^1] == i - 1 ? 0 : 1;
                    canvas.Moving.Add(i);
                    moving.Add(piece.Bounds);
                }
            }
        }
        return still.Count > 0 && stillPixels > kept.Pixels + movingRuns * PixelsWorthACall;
    }

    void ReplayMoving(CanvasRecord canvas)
    {
        var moving = CollectionsMarshal.AsSpan(canvas.Moving);
        for (int i = 0; i < moving.Length; )
        {
            // Neighbours go in together.
            int first = moving[i];
            int end = first + 1;
            while (++i < moving.Length && moving[i] == end)
                end++;
            batch.Replay(canvas.Now, first, end);
        }
    }

    KeptPicture? Kept(PixelSize size)
    {
        foreach (var picture in pictures)
        {
            if (picture.Shows(still, size))
                return picture;
        }
        return null;
    }

    /// <summary>Draws the still pieces into the picture that has gone longest unused, unless all are used in this frame.</summary>
    KeptPicture? Repaint(RenderTarget target)
    {
        var oldest = pictures[0];
        foreach (var picture in pictures)
        {
            if (picture.LastUsed < oldest.LastUsed)
                oldest = picture;
        }
        if (oldest.LastUsed == device.Frame)
            return null;

        oldest.Prepare(device.Gl, target.Size, still);
        device.Target = oldest.Target;
        device.State.Clear(Color.Clear, depth: false);
        foreach (var key in still)
            batch.Replay(key.Canvas.Now, key.Piece, key.Piece + 1);
        batch.Flush();
        device.Target = target;
        return oldest;
    }

    /// <summary>Lets go of the canvases that have left the order, so that nothing of a scene outlives it here.</summary>
    void Forget()
    {
        foreach (var (pass, canvas) in canvases)
        {
            if (canvas.LastPainted >= device.Frame - 1 && IsRunning(pass))
                continue;
            canvases.Remove(pass);
            foreach (var picture in pictures)
                picture.Forget(canvas);
            canvas.Clear();
            spare.Push(canvas);
        }
    }

    static bool IsRunning(FlatPass pass)
    {
        for (int i = 0; i < RenderPass.All.Count; i++)
        {
            if (RenderPass.All[i] == pass)
                return true;
        }
        return false;
    }

    sealed class CanvasRecord
    {
        public BatchRecording Now { get; set; } = new();
        public BatchRecording Before { get; set; } = new();
        public List<int> StillFrames { get; } = [];

        /// <summary>For each piece, a number that changes whenever the piece does.</summary>
        public List<long> Versions { get; } = [];

        public List<int> Moving { get; } = [];
        public long LastPainted { get; set; }

        public void Clear()
        {
            Now.Clear();
            Before.Clear();
            StillFrames.Clear();
            Versions.Clear();
            Moving.Clear();
        }
    }

    readonly record struct PieceKey(CanvasRecord Canvas, int Piece, long Version);

    /// <summary>A picture of still pieces, and the whole pixels where they drew.</summary>
    sealed class KeptPicture
    {
        readonly List<PieceKey> shown = [];
        readonly List<Rect> boxes = [];
        readonly ScreenTiles footprint = new();

        public RenderTarget? Target { get; private set; }
        public long LastUsed { get; set; } = -1;
        public ReadOnlySpan<Rect> Boxes => CollectionsMarshal.AsSpan(boxes);

        public bool Shows(List<PieceKey> pieces, PixelSize size) =>
            Target?.Size == size
            && shown.Count > 0
            && CollectionsMarshal.AsSpan(pieces).SequenceEqual(CollectionsMarshal.AsSpan(shown));

        public void Forget(CanvasRecord canvas)
        {
            foreach (var key in shown)
            {
                if (key.Canvas == canvas)
                {
                    shown.Clear();
                    return;
                }
            }
        }

        public void Release()
        {
            Target?.Dispose();
            Target = null;
            shown.Clear();
        }

        public void Prepare(GL gl, PixelSize size, List<PieceKey> pieces)
        {
            if (Target?.Size != size)
            {
                Target?.Dispose();
                Target = RenderTarget.Picture(gl, size);
            }
            shown.Clear();
            shown.AddRange(pieces);
            footprint.Start(size);
            foreach (var key in pieces)
                footprint.Add(key.Canvas.Now.Pieces[key.Piece].Bounds);
            boxes.Clear();
            footprint.AddBoxes(boxes, size);
        }
    }
}
