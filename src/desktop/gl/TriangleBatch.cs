using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Gathers sprites, glyphs and plain shapes, in order, into as few draw calls as their pages and modes allow.</summary>
sealed class TriangleBatch(Device device)
{
    /// <summary>The texture coordinate of a vertex that shows its colour alone.</summary>
    static readonly Vector2 NoPicture = new(-1);

    /// <summary>
    /// On a software renderer a draw call costs about as much as blending or sampling this many pixels, so only a
    /// larger shape is worth a call of its own that does without them.
    /// </summary>
    const float PixelsWorthACall = 20_000;

    readonly GeometryBuffer<BatchVertex> buffer = new(
        device.Gl,
        VertexField.Position,
        VertexField.Colour,
        VertexField.Uv
    );
    readonly List<BatchVertex> vertices = new(4096);
    readonly List<int> indices = new(8192);
    View view;
    DrawMode mode;
    AtlasPage? page;
    bool holdsLargePlainShape;

    // Where the part of the pending draw that a recording has not yet taken begins.
    int recordedVertices,
        recordedIndices;

    public Rect? Clip
    {
        get => mode.Clip;
        set => Switch(mode with { Clip = value });
    }

    /// <summary>While set, what would be drawn is kept there instead, to be drawn later or not at all.</summary>
    public BatchRecording? Recording { get; set; }

    /// <summary>Tells a recording that a shape of its own begins, which can be drawn again apart from the rest.</summary>
    public void StartPiece()
    {
        if (Recording is { } recording)
        {
            TakeRecorded(recording);
            recording.StartPiece();
        }
    }

    /// <summary>The index that the next vertex will have.</summary>
    public int NextIndex => vertices.Count;

    public void Begin(in View seenFrom, DepthTest? depth)
    {
        Flush();
        view = seenFrom;
        mode = new DrawMode(Mixing.Premultiplied, depth);
    }

    /// <summary>Announces a shape that covers about so many pixels, plain if it has no page.</summary>
    public void StartShape(AtlasPage? picturePage, float pixels = 0, bool isOpaque = false)
    {
        bool isLarge = RenderShortcuts.PlainLargeShapes && pixels > PixelsWorthACall;
        bool clashes = picturePage is null
            ? isLarge && page is not null
            : holdsLargePlainShape || page is not null && page != picturePage;
        if (clashes)
            Flush();
        Switch(mode with { Mixing = isLarge && isOpaque ? Mixing.Replace : Mixing.Premultiplied });
        page = picturePage ?? page;
        holdsLargePlainShape |= isLarge && picturePage is null;
    }

    public void AddVertex(Vector3 position, uint colour, Vector2 uv) => vertices.Add(new(position, colour, uv));

    public void AddVertex(Vector2 position, uint colour) => vertices.Add(new(new(position, 0), colour, NoPicture));

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins the vertices added since <paramref name="first"/> as the corners of a convex polygon.</summary>
    public void AddFan(int first)
    {
        for (int corner = first + 2; corner < vertices.Count; corner++)
            AddTriangle(first, corner - 1, corner);
    }

    public void Flush()
    {
        if (Recording is { } recording)
            TakeRecorded(recording);
        else if (indices.Count > 0)
            Draw(view, mode, page?.Texture, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        (page, holdsLargePlainShape, recordedVertices, recordedIndices) = (null, false, 0, 0);
    }

    /// <summary>Adds the recorded pieces from <paramref name="first"/> up to <paramref name="end"/> to what is to be drawn.</summary>
    public void Replay(BatchRecording recording, int first, int end)
    {
        if (first == end)
            return;
        if (view.Number != recording.View.Number)
        {
            Flush();
            view = recording.View;
        }
        var shapes = recording.Vertices;
        var corners = recording.Indices;
        foreach (ref readonly var part in recording.PartsOf(first, end))
        {
            if (part.Mode != mode || part.Page is not null && page is not null && part.Page != page)
                Flush();
            mode = part.Mode;
            page ??= part.Page;
            int offset = vertices.Count;
            vertices.AddRange(shapes.Slice(part.FirstVertex, part.VertexCount));
            foreach (int corner in corners.Slice(part.FirstIndex, part.IndexCount))
                indices.Add(corner + offset);
        }
    }

    /// <summary>Lays a texture of the screen's size over the given whole pixels of it, blended as premultiplied.</summary>
    public void DrawScreenPicture(uint texture, PixelSize size, ReadOnlySpan<Rect> boxes)
    {
        Flush();
        var scale = new Vector2(1f / size.Width, 1f / size.Height);
        foreach (var box in boxes)
        {
            int first = NextIndex;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            {
                var pixel = box.Min + corner * box.Size;
                AddVertex(new Vector3(pixel, 0), uint.MaxValue, pixel * scale);
            }
            AddFan(first);
        }
        var mode = new DrawMode(Mixing.Premultiplied);
        Draw(
            View.OfScreen(size),
            mode,
            texture,
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices)
        );
        vertices.Clear();
        indices.Clear();
    }

    void TakeRecorded(BatchRecording recording)
    {
        if (indices.Count > recordedIndices)
            recording.Add(
                view,
                mode,
                page,
                CollectionsMarshal.AsSpan(vertices)[recordedVertices..],
                CollectionsMarshal.AsSpan(indices)[recordedIndices..],
                recordedVertices
            );
        (recordedVertices, recordedIndices) = (vertices.Count, indices.Count);
    }

    void Draw(
        in View seenFrom,
        in DrawMode drawMode,
        uint? texture,
        ReadOnlySpan<BatchVertex> shapes,
        ReadOnlySpan<int> corners
    )
    {
        device.Prepare(device.Shaders.Get(texture is null ? "batch/Plain" : "batch/Pictured"), seenFrom, drawMode);
        device.Gl.BindTexture(TextureTarget.Texture2D, texture ?? 0);
        buffer.Fill(shapes, corners, BufferUsageARB.StreamDraw);
        buffer.Draw();
    }

    void Switch(in DrawMode wanted)
    {
        if (wanted != mode)
            Flush();
        mode = wanted;
    }
}

[StructLayout(LayoutKind.Sequential)]
readonly record struct BatchVertex(Vector3 Position, uint Colour, Vector2 Uv);
