using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>The driver's copy of a mesh, with the triangles that a shader sets apart moved to the end.</summary>
sealed class MeshUpload(GeometryBuffer<Vertex> buffer)
{
    /// <summary>Shared by every upload, so that a mesh refilled every frame allocates nothing.</summary>
    static int[] reordered = [];

    bool changes;

    public GeometryBuffer<Vertex> Buffer => buffer;
    public int? Version { get; private set; }
    public long LastUsedFrame { get; set; }
    public int IndexCount { get; private set; }

    /// <summary>The u by which triangles were set apart, if any were looked for.</summary>
    public float? ApartU { get; private set; }

    /// <summary>The first index of the triangles set apart, or the count of indices if there are none.</summary>
    public int ApartFrom { get; private set; }

    /// <summary>For a large mesh that is filled once.</summary>
    public Clusters? Clusters { get; private set; }

    public void Fill(Mesh mesh, float? apartU)
    {
        // Set apart anew, a mesh is still one that stands still.
        changes |= Version is not null && Version != mesh.Version;
        var usage = changes ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        var indices = mesh.Indices;
        (Version, ApartU, IndexCount, ApartFrom) = (mesh.Version, apartU, indices.Length, indices.Length);
        if (apartU is { } u)
            indices = SetApart(mesh.Vertices, indices, u);
        buffer.Fill(mesh.Vertices, indices, usage);
        Clusters =
            usage == BufferUsageARB.StaticDraw && indices.Length >= 3 * Clusters.Fewest
                ? new Clusters(mesh.Vertices, indices, ApartFrom)
                : null;
    }

    /// <summary>The same triangles, those wholly of the given u last, each group in the order that it came.</summary>
    ReadOnlySpan<int> SetApart(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float u)
    {
        if (reordered.Length < indices.Length)
            reordered = new int[indices.Length];
        int placed = 0;
        foreach (bool apart in (ReadOnlySpan<bool>)[false, true])
        {
            if (apart)
                ApartFrom = placed;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var triangle = indices.Slice(i, 3);
                if (IsApart(vertices, triangle, u) != apart)
                    continue;
                triangle.CopyTo(reordered.AsSpan(placed, 3));
                placed += 3;
            }
        }
        return reordered.AsSpan(0, indices.Length);
    }

    static bool IsApart(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangle, float u) =>
        vertices[triangle[0]].Uv.X == u && vertices[triangle[1]].Uv.X == u && vertices[triangle[2]].Uv.X == u;
}
