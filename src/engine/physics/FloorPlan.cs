namespace GameEngine;

/// <summary>The arena seen from above: its solids and its rim, and how a disc moves among them.</summary>
public sealed class FloorPlan
{
    /// <summary>An overlap this small counts as touching.</summary>
    public const float Tolerance = 0.002f;

    const int MostPushes = 8;
    const float ShortestStride = 0.05f;

    readonly List<Footprint> solids = [];

    public ReadOnlySpan<Footprint> Solids => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(solids);

    /// <summary>The outline that everything stays within, or none for an endless floor.</summary>
    public Footprint? Rim { get; private set; }

    /// <summary>Counts the redrawings, so that whatever is derived from the plan can tell when it is stale.</summary>
    public int Revision { get; private set; }

    public void Redraw(IEnumerable<Footprint> newSolids, Footprint? rim)
    {
        solids.Clear();
        solids.AddRange(newSolids);
        Rim = rim;
        Revision++;
    }

    /// <summary>Where a disc ends up that tries to move between two points, sliding along whatever is in its way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to, float radius)
    {
        // No stride is longer than half the disc, so that it cannot step across even the thinnest wall.
        int strides = Math.Max(
            1,
            (int)MathF.Ceiling(Vector2.Distance(from, to) / Math.Max(radius / 2, ShortestStride))
        );
        var stride = (to - from) / strides;
        var position = from;
        for (int i = 0; i < strides; i++)
        {
            var next = position + stride;

            // Where pushing does not settle, the disc is in a gap too narrow for it: it stays, unless it began there.
            if (!TryFree(ref next, radius) && IsFree(position, radius))
                break;
            position = next;
        }
        return position;
    }

    public bool IsFree(Vector2 point, float radius) => DeepestOverlap(point, radius, out _) <= Tolerance;

    /// <summary>Pushes a disc out of the solids and into the rim; false when it finds no rest.</summary>
    public bool TryFree(ref Vector2 point, float radius)
    {
        // The deepest overlap goes first: along a wall of several blocks that is the face, never a corner at a seam.
        for (int i = 0; i < MostPushes; i++)
        {
            float depth = DeepestOverlap(point, radius, out var way);
            if (depth <= Tolerance / 100)
                return true;
            point += way * depth;
        }
        return IsFree(point, radius);
    }

    /// <summary>Whether a disc can go straight between two free points. The rim is convex, so it is never in the way.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float radius)
    {
        foreach (ref readonly var solid in Solids)
            if (solid.Blocks(from, to, radius))
                return false;
        return true;
    }

    float DeepestOverlap(Vector2 point, float radius, out Vector2 way)
    {
        float deepest = 0;
        way = default;
        if (Rim is { } rim)
        {
            deepest = rim.Distance(point, out var outward) + radius;
            way = -outward;
        }

        foreach (ref readonly var solid in Solids)
        {
            if (!solid.IsNear(point, new Vector2(radius)))
                continue;
            float depth = radius - solid.Distance(point, out var outward);
            if (depth > deepest)
                (deepest, way) = (depth, outward);
        }
        return deepest;
    }
}
