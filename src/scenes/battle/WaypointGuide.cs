namespace Skyrift.Views;

/// <summary>Keeps the tutorial's arrow on the next waypoint, and puts it away while there is none.</summary>
sealed class WaypointGuide(LevelManager_Tutorial tutorial, ObjectiveArrowRotator arrow) : Component
{
    const float Length = 1.6f;
    const float Seconds = 0.8f;

    /// <summary>How far the arrow keeps from the aircraft. Nearer the waypoint it would lie across the aircraft.</summary>
    const float Clearance = 0.9f;

    /// <summary>The arrow is a run of chevrons that march toward its tip.</summary>
    static readonly ParticleStyle Chevrons = new()
    {
        Sprite = Icons.Chevron,
        RenderOrder = Fx.FlashOrder,
        Pose = ParticlePose.AlongFlight,
        Shape = EmitShape.Cone,
        Attached = true,
        PerSecond = 3 / Seconds,
        Life = Seconds,
        Speed = Length / Seconds,
        Size = 1.25f,
        Growth = new((0, 0), (0.25f, 0.9f), (0.8f, 1), (1, 0)),
    };

    public static SceneObject Build(LevelManager_Tutorial tutorial)
    {
        var tip = new SceneObject("Tip").At(0, 0, Length);
        var arrow = new ObjectiveArrowRotator
        {
            ArrowsEndPivot = tip.Transform,
            selfParticleSystem = new Particles(Chevrons) { Tint = Theme.Yellow },
            MinDistanceOffsetFromPlayer = Length + Clearance,
            MinDistanceFromTarget = 2,
            MaxDistanceFromTarget = float.MaxValue,
        };
        return new SceneObject("Arrow", tip, arrow, arrow.selfParticleSystem, new WaypointGuide(tutorial, arrow));
    }

    protected override void LateTick()
    {
        arrow.selfParticleSystem.Enabled = arrow.TargetObjective is { } target && !IsNear(target);
        arrow.TargetObjective = tutorial.NextWaypoint?.Transform;
    }

    // By then the waypoint is in plain view beside the aircraft.
    bool IsNear(Transform target) =>
        arrow.Player is { } player
        && Vector3.Distance(player.Position, target.Position) < arrow.MinDistanceOffsetFromPlayer + Length;
}
