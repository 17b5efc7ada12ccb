namespace GameEngine;

/// <summary>Where a disc of one radius can go on a floor plan, and the shortest ways between its points.</summary>
public sealed class WalkableArea(FloorPlan plan, float radius)
{
    /// <summary>Waypoints stand this far off the solids, so that rounding never hides one from its neighbour.</summary>
    const float Margin = 0.05f;

    const int None = -1;

    /// <summary>The tangent of 22.5 degrees: two waypoints cut each rounded corner as an octagon would.</summary>
    const float Chamfer = 0.41421357f;

    enum Sight : byte
    {
        Unknown,
        Clear,
        Blocked,
    }

    struct Waypoint
    {
        public Vector2 Position;
        public float Travelled;
        public float ToGoal;
        public int CameFrom;
        public bool Settled;
    }

    Waypoint[] waypoints = [];

    // Filled in as searches ask, since a search looks at few of the pairs and a barrier may break at any moment.
    Sight[] sights = [];
    int revision = None;

    float Clearance => radius - 2 * FloorPlan.Tolerance;

    /// <summary>The point itself when it is walkable, else the nearest one that is.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var pushed = point;
        if (plan.TryFree(ref pushed, radius))
            return pushed;

        // Deep within a cluster of solids the pushes cancel out, so try the way out of each solid in turn.
        Refresh();
        var best = point;
        float shortest = float.MaxValue;
        foreach (ref readonly var solid in plan.Solids)
        {
            float distance = solid.Distance(point, out var outward);
            Consider(point + outward * (radius - distance));
        }
        foreach (ref readonly var waypoint in waypoints.AsSpan())
            Consider(waypoint.Position);
        return best;

        void Consider(Vector2 candidate)
        {
            if (plan.TryFree(ref candidate, radius) && Vector2.Distance(candidate, point) < shortest)
                (best, shortest) = (candidate, Vector2.Distance(candidate, point));
        }
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest way, both ends included. When the goal is walled off, the
    /// way leads as near to it as can be reached.
    /// </summary>
    public void FindPath(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        start = Nearest(start);
        goal = Nearest(goal);
        corners.Clear();

        if (plan.IsClear(start, goal, Clearance))
        {
            corners.Add(goal);
        }
        else
        {
            int last = Search(start, goal, out bool reached);
            if (reached)
                corners.Add(goal);
            for (; last != None; last = waypoints[last].CameFrom)
                corners.Add(waypoints[last].Position);
        }

        corners.Add(start);
        corners.Reverse();
    }

    /// <summary>A* over the waypoints. Gives the last one of the way, or the one nearest to a goal out of reach.</summary>
    int Search(Vector2 start, Vector2 goal, out bool reached)
    {
        Refresh();
        foreach (ref var waypoint in waypoints.AsSpan())
        {
            bool inSight = plan.IsClear(start, waypoint.Position, Clearance);
            waypoint.Travelled = inSight ? Vector2.Distance(start, waypoint.Position) : float.PositiveInfinity;
            waypoint.ToGoal = Vector2.Distance(waypoint.Position, goal);
            waypoint.CameFrom = None;
            waypoint.Settled = false;
        }

        int nearest = None;
        float nearestToGoal = Vector2.Distance(start, goal);
        for (int current = MostPromising(); current != None; current = MostPromising())
        {
            ref var here = ref waypoints[current];
            here.Settled = true;
            if (reached = plan.IsClear(here.Position, goal, Clearance))
                return current;
            if (here.ToGoal < nearestToGoal)
                (nearest, nearestToGoal) = (current, here.ToGoal);
            ReachOutFrom(current);
        }

        reached = false;
        return nearest;
    }

    int MostPromising()
    {
        int best = None;
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < waypoints.Length; i++)
        {
            ref var waypoint = ref waypoints[i];
            if (!waypoint.Settled && waypoint.Travelled + waypoint.ToGoal < lowest)
                (best, lowest) = (i, waypoint.Travelled + waypoint.ToGoal);
        }
        return best;
    }

    void ReachOutFrom(int current)
    {
        var here = waypoints[current];
        for (int i = 0; i < waypoints.Length; i++)
        {
            ref var there = ref waypoints[i];
            ref var sight = ref sights[current * waypoints.Length + i];
            if (there.Settled || sight == Sight.Blocked)
                continue;

            float travelled = here.Travelled + Vector2.Distance(here.Position, there.Position);
            if (travelled >= there.Travelled)
                continue;

            if (sight == Sight.Unknown)
                sight = plan.IsClear(here.Position, there.Position, Clearance) ? Sight.Clear : Sight.Blocked;
            if (sight == Sight.Clear)
                (there.Travelled, there.CameFrom) = (travelled, current);
        }
    }

    void Refresh()
    {
        if (revision == plan.Revision)
            return;
        revision = plan.Revision;

        List<Waypoint> found = [];
        foreach (var solid in plan.Solids)
        {
            float reach = solid.Rounding + radius + Margin;
            for (int corner = 0; corner < 4; corner++)
            {
                var sign = Footprint.CornerSign(corner);
                Add(solid.ToWorld(sign * (solid.HalfSize + reach * new Vector2(1, Chamfer))));
                Add(solid.ToWorld(sign * (solid.HalfSize + reach * new Vector2(Chamfer, 1))));
            }
        }
        waypoints = [.. found];
        sights = new Sight[waypoints.Length * waypoints.Length];

        void Add(Vector2 position)
        {
            if (plan.IsFree(position, radius))
                found.Add(new Waypoint { Position = position });
        }
    }
}
