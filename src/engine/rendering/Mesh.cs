using System.Runtime.InteropServices;

namespace GameEngine;

/// <summary>A corner of a triangle. What <paramref name="Uv"/> means is up to the shader.</summary>
/// <param name="Color">See <see cref="GameEngine.Color.Packed"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>Triangles, clockwise seen from their front. A mesh may be refilled every frame without allocating.</summary>
public sealed class Mesh
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Changes with every edit, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The corners of the box that holds every vertex.</summary>
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        bool isFirst = vertices.Count == 0;
        Min = isFirst ? vertex.Position : Vector3.Min(Min, vertex.Position);
        Max = isFirst ? vertex.Position : Vector3.Max(Max, vertex.Position);
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }
}
