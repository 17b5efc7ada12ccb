using System.Runtime.CompilerServices;

namespace Skyrift.Desktop;

/// <summary>The six planes that bound what a view can see.</summary>
readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only when the upright box lies wholly outside.</summary>
    public bool Touches(Vector3 centre, Vector3 halfSize)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + Vector3.Dot(Vector3.Abs(normal), halfSize) + plane.W < 0)
                return false;
        }
        return true;
    }

    /// <summary>True only when the upright box lies wholly inside.</summary>
    public bool Holds(Vector3 centre, Vector3 halfSize)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) - Vector3.Dot(Vector3.Abs(normal), halfSize) + plane.W < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
