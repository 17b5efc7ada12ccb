using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>The driver's copy of a mesh.</summary>
sealed class MeshUpload(GeometryBuffer<Vertex> buffer)
{
    bool changes;

    public GeometryBuffer<Vertex> Buffer => buffer;
    public int? Version { get; private set; }
    public long LastUsedFrame { get; set; }
    public int IndexCount { get; private set; }

    /// <summary>For a large mesh that is filled once.</summary>
    public Clusters? Clusters { get; private set; }

    public void Fill(Mesh mesh)
    {
        // A mesh filled a second time is one that changes, and may change again.
        changes |= Version is not null;
        var usage = changes ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        var indices = mesh.Indices;
        (Version, IndexCount) = (mesh.Version, indices.Length);
        buffer.Fill(mesh.Vertices, indices, usage);
        Clusters =
            usage == BufferUsageARB.StaticDraw && indices.Length >= 3 * Clusters.Fewest
                ? new Clusters(mesh.Vertices, indices)
                : null;
    }
}
