namespace GameEngine;

/// <summary>
/// What a solid covers of the ground: a turned rectangle grown by <paramref name="Rounding"/>. A circle is one whose
/// rectangle has no size. Points are (x, z) of the world.
/// </summary>
/// <param name="Right">The unit direction of the rectangle's own x axis.</param>
public readonly record struct Footprint(Vector2 Centre, Vector2 Right, Vector2 HalfSize, float Rounding)
{
    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Raise(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Half the size of the upright rectangle that holds the footprint.</summary>
    public Vector2 Extent { get; } =
        Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(new(Right.Y, Right.X)) * HalfSize.Y + new Vector2(Rounding);

    Vector2 Ahead => new(-Right.Y, Right.X);

    public Vector2 ToWorld(Vector2 local) => Centre + Right * local.X + Ahead * local.Y;

    Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Ahead));

    /// <summary>A cheap test that is false only when the footprint is clear of the given upright rectangle.</summary>
    public bool IsNear(Vector2 centre, Vector2 extent)
    {
        var gap = Vector2.Abs(centre - Centre) - Extent - extent;
        return gap.X <= 0 && gap.Y <= 0;
    }

    /// <summary>How far the point lies outside the outline (negative within), and the direction that leads out.</summary>
    public float Distance(Vector2 point, out Vector2 outward)
    {
        var local = ToLocal(point);
        var side = Vector2.CopySign(Vector2.One, local);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        float distance = outside.Length();

        Vector2 normal;
        if (distance > 1e-6f)
            normal = outside / distance;
        else
            (normal, distance) = beyond.X > beyond.Y ? (Vector2.UnitX, beyond.X) : (Vector2.UnitY, beyond.Y);

        normal *= side;
        outward = Right * normal.X + Ahead * normal.Y;
        return distance - Rounding;
    }

    /// <summary>Whether a disc of the given radius would touch the footprint on its way between two points.</summary>
    public bool Blocks(Vector2 from, Vector2 to, float radius)
    {
        if (!IsNear((from + to) / 2, Vector2.Abs(to - from) / 2 + new Vector2(radius)))
            return false;

        Vector2 start = ToLocal(from),
            end = ToLocal(to);
        if (Crosses(start, end))
            return true;

        // A segment that misses a rectangle comes nearest to it at one of its own ends or at a corner.
        float nearest = Math.Min(SquaredGap(start), SquaredGap(end));
        for (int i = 0; i < 4; i++)
            nearest = Math.Min(nearest, SquaredGap(HalfSize * CornerSign(i), start, end));

        float reach = radius + Rounding;
        return nearest < reach * reach;
    }

    /// <summary>The signs of the rectangle's four corners in its own axes.</summary>
    public static Vector2 CornerSign(int index) => new((index & 1) == 0 ? 1 : -1, (index & 2) == 0 ? 1 : -1);

    bool Crosses(Vector2 start, Vector2 end)
    {
        Vector2 middle = (start + end) / 2,
            half = (end - start) / 2,
            span = Vector2.Abs(half);
        return Math.Abs(middle.X) <= HalfSize.X + span.X
            && Math.Abs(middle.Y) <= HalfSize.Y + span.Y
            && Math.Abs(middle.X * half.Y - middle.Y * half.X) <= HalfSize.X * span.Y + HalfSize.Y * span.X;
    }

    float SquaredGap(Vector2 local) => Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).LengthSquared();

    static float SquaredGap(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float share = Math.Clamp(Vector2.Dot(point - start, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector2.DistanceSquared(point, start + along * share);
    }
}
