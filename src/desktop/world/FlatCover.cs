using System.Runtime.CompilerServices;

namespace Skyrift.Desktop;

/// <summary>Tells when an opaque mesh that lies flat and fills its box, such as the sea, covers the whole of a view.</summary>
static class FlatCover
{
    /// <summary>How far inside its box a corner of the view must land, for the rounding of what lies between.</summary>
    const float Inset = 0.01f;

    /// <summary>Short of the far plane, where depth is too coarse to trust.</summary>
    const float Reach = 0.999f;

    static readonly ConditionalWeakTable<Mesh, Filling> fillings = [];

    public static bool FillsView(Mesh mesh, in Matrix4x4 toWorld, Vector3 centre, Vector3 half, in View view)
    {
        if (half.Y > 0 || view.Eye.Y <= centre.Y || !IsUpright(toWorld) || !FillsItsBox(mesh))
            return false;
        if (!Matrix4x4.Invert(view.ViewProjection, out var fromClip))
            return false;
        for (int corner = 0; corner < 4; corner++)
        {
            var screen = new Vector2((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1);
            var near = Unproject(new(screen, -1, 1), fromClip);
            var far = Unproject(new(screen, 1, 1), fromClip);
            float along = (centre.Y - near.Y) / (far.Y - near.Y);
            var hit = Vector3.Lerp(near, far, along);
            if (
                along is < 0 or > Reach
                || MathF.Abs(hit.X - centre.X) > half.X - Inset
                || MathF.Abs(hit.Z - centre.Z) > half.Z - Inset
            )
                return false;
        }
        return true;
    }

    /// <summary>Whether it only moves and stretches, so that the box in the world is the mesh's own.</summary>
    static bool IsUpright(in Matrix4x4 toWorld) =>
        toWorld is { M12: 0, M13: 0, M21: 0, M23: 0, M31: 0, M32: 0, M11: > 0, M22: > 0, M33: > 0 };

    static Vector3 Unproject(Vector4 clip, in Matrix4x4 fromClip)
    {
        var world = Vector4.Transform(clip, fromClip);
        return world.AsVector3() / world.W;
    }

    /// <summary>Whether the mesh's triangles lie level, face up and tile its box without a gap.</summary>
    static bool FillsItsBox(Mesh mesh)
    {
        var known = fillings.GetValue(mesh, _ => new Filling());
        if (known.Version != mesh.Version)
            (known.Version, known.Fills) = (mesh.Version, Measure(mesh));
        return known.Fills;
    }

    static bool Measure(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (mesh.Min.Y != mesh.Max.Y)
            return false;
        double area = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            // Clockwise seen from above, which is the front.
            double facing = (double)(b.X - a.X) * (c.Z - a.Z) - (double)(b.Z - a.Z) * (c.X - a.X);
            if (facing > 0)
                return false;
            area -= facing / 2;
        }
        var size = mesh.Max - mesh.Min;
        double boxArea = (double)size.X * size.Z;
        return boxArea > 0 && Math.Abs(area - boxArea) <= boxArea * 1e-5;
    }

    /// <summary>Kept up to date in place, since a mesh may change every frame.</summary>
    sealed class Filling
    {
        public int? Version { get; set; }
        public bool Fills { get; set; }
    }
}
