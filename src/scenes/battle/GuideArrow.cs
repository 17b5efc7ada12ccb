namespace Skyrift.Views;

/// <summary>A run of chevrons from the player's aircraft toward the tutorial's next waypoint.</summary>
sealed class GuideArrow(LevelManager_Tutorial tutorial) : Drawable
{
    const float Spacing = 0.9f;
    const float UnitsPerSecond = 1.6f;

    /// <summary>The stretch that is left clear around the aircraft, and before the hoop.</summary>
    const float Gap = 1.2f;

    static readonly Material Paint = new("Unlit");
    static readonly Mesh Chevron = new MeshBuilder(
        Shape(0.09f).Painted(Paints.Ink),
        Shape(0).Moved(0, 0.03f, 0).Painted(Paints.Yellow)
    ).Build();

    public override void Draw(IWorldPainter painter)
    {
        if (tutorial.NextWaypoint is not { } waypoint || GameManager.MainAircraft is not { } aircraft)
            return;

        var goal = waypoint.Transform.Position;
        var way = goal - aircraft.Transform.Position;
        var facing = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(way));
        float length = way.Length() - Gap;

        // Counted back from the hoop, so that the chevrons hold their places while the aircraft flies along them.
        float march = Maths.Wrap((float)-Time.Seconds * UnitsPerSecond, Spacing);
        for (float back = Gap + march; back < length; back += Spacing)
        {
            float size = Maths.Clamp01(Math.Min(back - Gap, length - back) / (Spacing / 2));
            var pose = Matrix4x4.CreateScale(size) * facing;
            painter.Mesh(Chevron, pose with { Translation = goal - way.Normalized * back }, Paint);
        }
    }

    static MeshBuilder Shape(float grown) =>
        new MeshBuilder()
            .Facet(
                new(0, 0, 0.3f + grown * 1.3f),
                new(0.4f + grown, 0, -0.04f + grown * 0.5f),
                new(0.4f + grown, 0, -0.34f - grown * 2),
                new(0, 0, -grown * 1.3f)
            )
            .Mirrored();
}
