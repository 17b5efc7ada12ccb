namespace GameEngine;

/// <summary>Finds its object's way round the solids. It never moves the object: whoever steers reads the corners.</summary>
public sealed class NavAgent : Component
{
    static readonly Dictionary<float, WalkableArea> areas = [];
    static readonly List<Vector2> found = [];

    readonly List<Vector3> corners = [];

    /// <summary>How far its ways keep from the solids and the rim.</summary>
    public required float Radius { get; init; }

    /// <summary>The way last planned, from where the object then was to the destination; walk it by index.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The length of that way.</summary>
    public float DistanceLeft { get; private set; }

    /// <summary>Plans the shortest way to a point, or to the nearest place that can be reached.</summary>
    public void HeadFor(Vector3 destination)
    {
        var plan = Collisions.Plan;
        if (!areas.TryGetValue(Radius, out var area))
            areas[Radius] = area = new WalkableArea(plan, Radius);

        var position = Transform.Position;
        area.FindPath(Footprint.Flatten(position), Footprint.Flatten(destination), found);

        corners.Clear();
        DistanceLeft = 0;
        for (int i = 0; i < found.Count; i++)
        {
            corners.Add(Footprint.Raise(found[i], position.Y));
            DistanceLeft += i > 0 ? Vector2.Distance(found[i - 1], found[i]) : 0;
        }
    }
}
