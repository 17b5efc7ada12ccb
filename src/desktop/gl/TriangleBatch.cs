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

    public Rect? Clip
    {
        get => mode.Clip;
        set => Switch(mode with { Clip = value });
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
        bool isLarge = pixels > PixelsWorthACall;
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
        if (indices.Count > 0)
        {
            device.Prepare(device.Shaders.Get(page is null ? "batch/Plain" : "batch/Pictured"), view, mode);
            device.Gl.BindTexture(TextureTarget.Texture2D, page?.Texture ?? 0);
            buffer.Fill(
                CollectionsMarshal.AsSpan(vertices),
                CollectionsMarshal.AsSpan(indices),
                BufferUsageARB.StreamDraw
            );
            buffer.Draw();
        }
        vertices.Clear();
        indices.Clear();
        (page, holdsLargePlainShape) = (null, false);
    }

    void Switch(in DrawMode wanted)
    {
        if (wanted != mode)
            Flush();
        mode = wanted;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct BatchVertex(Vector3 Position, uint Colour, Vector2 Uv);
}
