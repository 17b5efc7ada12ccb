namespace GameEngine;

/// <summary>A value that each particle draws anew from between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Min == Max ? Min : Chance.Looks.Range(Min, Max);
}

/// <summary>Where particles start and which way they leave, in the emitter's own axes.</summary>
public enum EmitShape
{
    /// <summary>From within a ball, outward.</summary>
    Ball,

    /// <summary>From within a level disc, outward.</summary>
    Disc,

    /// <summary>From the edge of a level disc, outward.</summary>
    Ring,

    /// <summary>From within a ball, no further from the style's direction than its angle.</summary>
    Cone,
}

/// <summary>How a particle's sprite is turned.</summary>
public enum ParticlePose
{
    FacingCamera,

    /// <summary>Lying level, like a ripple.</summary>
    Level,

    /// <summary>Facing the camera, with its right side leading the way it flies.</summary>
    AlongFlight,
}

/// <summary>
/// One kind of particle: when it is emitted, how it moves and how it looks. Styles are shared and never change;
/// lengths are multiplied by the emitter's scale.
/// </summary>
public sealed record ParticleStyle
{
    public Sprite? Sprite { get; init; }
    public Blend Blend { get; init; } = Blend.Alpha;
    public int RenderOrder { get; init; } = Material.TransparentOrder;
    public ParticlePose Pose { get; init; }

    /// <summary>A tumbling mesh, one unit across, in place of a sprite. It keeps its material's colour.</summary>
    public (Mesh Mesh, Material Material)? Solid { get; init; }

    /// <summary>So many at once when playing starts.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>So many for each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Seconds from the start of playing until this style joins in.</summary>
    public float Delay { get; init; }

    public EmitShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Offset { get; init; }
    public Vector3 Direction { get; init; } = Vector3.Forward;
    public float Angle { get; init; }

    /// <summary>The particles move with the emitter instead of being left behind.</summary>
    public bool Attached { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second at which attached particles circle the emitter's up axis.</summary>
    public float Swirl { get; init; }

    /// <summary>The sprite's height.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The sprite's width over its height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Seconds of flight by which a particle posed along its flight is lengthened.</summary>
    public float Stretch { get; init; }
    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>A factor on the size, over the life from 0 to 1.</summary>
    public Curve? Growth { get; init; }
    public ColorRamp Colors { get; init; } = Color.White;
}
