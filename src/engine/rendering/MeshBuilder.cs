using System.Runtime.InteropServices;

namespace GameEngine;

/// <summary>
/// A heap of flat-shaded triangles that is painted, moved and merged in a chain of calls, each of which changes the
/// builder itself. <see cref="Shapes"/> has the solids to start from.
/// </summary>
public sealed class MeshBuilder
{
    const float SmallestArea = 1e-9f;

    readonly List<Vertex> corners = [];

    public MeshBuilder(params IEnumerable<MeshBuilder> parts) => Add(parts);

    /// <summary>Three vertices for each triangle, clockwise when seen from the front.</summary>
    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(corners);

    public MeshBuilder Add(params IEnumerable<MeshBuilder> parts)
    {
        foreach (var part in parts)
            corners.AddRange(part.corners);
        return this;
    }

    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c)
    {
        corners.AddRange(a, b, c);
        return this;
    }

    /// <summary>Adds a white facet, fanned out from its first point, that is lit as one plane even when it is bent.</summary>
    public MeshBuilder Facet(params ReadOnlySpan<Vector3> points)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (area.Length() < SmallestArea)
            return this;

        var corner = new Vertex(default, Vector3.Normalize(area), Color.White.Packed);
        for (int i = 2; i < points.Length; i++)
        {
            if (Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]).Length() >= SmallestArea)
                Triangle(At(points[0]), At(points[i - 1]), At(points[i]));
        }
        return this;

        Vertex At(Vector3 position) => corner with { Position = position };
    }

    public MeshBuilder Copy() => new(this);

    public MeshBuilder Changed(Func<Vertex, Vertex> change)
    {
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
            corner = change(corner);
        return this;
    }

    public MeshBuilder Painted(Color color) => Changed(corner => corner with { Color = color.Packed });

    /// <summary>Paints every vertex by its position, which gives gradients.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> colorAt) =>
        Changed(corner => corner with { Color = colorAt(corner.Position).Packed });

    /// <summary>Paints every triangle one colour, chosen by its centre and its normal.</summary>
    public MeshBuilder PaintedByFacet(Func<Vector3, Vector3, Color> colorOf)
    {
        for (int i = 0; i < corners.Count; i += 3)
        {
            var centre = (corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3;
            var color = colorOf(centre, corners[i].Normal);
            for (int k = i; k < i + 3; k++)
                corners[k] = corners[k] with { Color = color.Packed };
        }
        return this;
    }

    /// <summary>Drops the triangles that are picked by their centre and their normal.</summary>
    public MeshBuilder Without(Func<Vector3, Vector3, bool> isDropped)
    {
        Vertex[] all = [.. corners];
        corners.Clear();
        for (int i = 0; i < all.Length; i += 3)
        {
            if (!isDropped((all[i].Position + all[i + 1].Position + all[i + 2].Position) / 3, all[i].Normal))
                Triangle(all[i], all[i + 1], all[i + 2]);
        }
        return this;
    }

    public MeshBuilder Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public MeshBuilder Moved(Vector3 offset) => Changed(corner => corner with { Position = corner.Position + offset });

    /// <summary>Turns by Euler angles in degrees, as a transform does.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(x, y, z)));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
        {
            corner = corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
            };
        }
        return matrix.GetDeterminant() < 0 ? Rewound() : this;
    }

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Add(Copy().Scaled(-1, 1, 1));

    /// <summary>Becomes <paramref name="count"/> copies, evenly turned about the y axis.</summary>
    public MeshBuilder Repeated(int count)
    {
        var one = Copy();
        for (int i = 1; i < count; i++)
            Add(one.Copy().Turned(0, 360f * i / count, 0));
        return this;
    }

    public MeshBuilder InsideOut() => Changed(corner => corner with { Normal = -corner.Normal }).Rewound();

    public MeshBuilder TwoSided() => Add(Copy().InsideOut());

    /// <summary>Blends the normals of facets that meet: 0 leaves them flat and 1 makes the shape look round.</summary>
    public MeshBuilder Smoothed(float amount = 1)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var (place, normal) in corners.Select(corner => (Weld(corner.Position), corner.Normal)).Distinct())
            sums[place] = sums.GetValueOrDefault(place) + normal;
        return Changed(corner =>
        {
            var sum = sums[Weld(corner.Position)];
            return sum.Length() < 1e-3f
                ? corner
                : corner with
                {
                    Normal = Vector3.Normalize(Vector3.Lerp(corner.Normal, Vector3.Normalize(sum), amount)),
                };
        });

        static Vector3 Weld(Vector3 position) => Vector3.Round(position * 4096) + Vector3.Zero;
    }

    /// <summary>The finished mesh, in which equal vertices are stored once.</summary>
    public Mesh Build()
    {
        var mesh = new Mesh();
        var indices = new Dictionary<Vertex, int>();
        for (int i = 0; i < corners.Count; i += 3)
            mesh.AddTriangle(IndexOf(corners[i]), IndexOf(corners[i + 1]), IndexOf(corners[i + 2]));
        return mesh;

        int IndexOf(Vertex corner) =>
            indices.TryGetValue(corner, out var index) ? index : indices[corner] = mesh.AddVertex(corner);
    }

    MeshBuilder Rewound()
    {
        for (int i = 0; i < corners.Count; i += 3)
            (corners[i + 1], corners[i + 2]) = (corners[i + 2], corners[i + 1]);
        return this;
    }
}
