namespace Skyrift.Views;

/// <summary>Makes the ground plans that islands are raised from.</summary>
static class Footprints
{
    public static Footprint Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Footprint Turned(Vector2 centre, float heading, Vector2 halfSize, float rounding) =>
        new(centre, Footprint.Flatten(Vector3.FromHeading(heading + 90)), halfSize, rounding);

    public static Footprint Grown(this Footprint plan, float margin) =>
        new(plan.Centre, plan.Right, plan.HalfSize, plan.Rounding + margin);

    /// <summary>Evenly spaced points on the edge, clockwise seen from above.</summary>
    public static Vector2[] Outline(this Footprint plan, float spacing)
    {
        const int Fewest = 7;
        float arc = plan.Rounding * MathF.PI / 2;
        float half = 2 * (plan.HalfSize.X + plan.HalfSize.Y + arc);
        int count = Math.Max(Fewest, Maths.Round(2 * half / spacing));
        return [.. Enumerable.Range(0, count).Select(i => plan.ToWorld(PointAt(2 * half * i / count)))];

        // Each quarter of the way round is a straight side and the corner after it.
        Vector2 PointAt(float way)
        {
            var size = plan.HalfSize;
            int quarter = 0;
            for (; quarter < 3 && way > 2 * size.X + arc; quarter++)
                (way, size) = (way - 2 * size.X - arc, new Vector2(size.Y, size.X));

            float straight = MathF.Min(way, 2 * size.X);
            float bend = arc > 0 ? 90 * (way - straight) / arc : 0;
            var point = new Vector3(straight - size.X, 0, size.Y) + Vector3.FromHeading(bend) * plan.Rounding;
            return Footprint.Flatten(point.Rotated(Quaternion.FromEuler(0, 90 * quarter, 0)));
        }
    }
}
