/*
 * Makes the visible fire of a jet: for each nozzle position, a flickering mesh and a particle
 * exhaust, gathered under one engine part. Meshes and styles are drawn for a nozzle of radius 1
 * and shared; Build scales each nozzle object to fit.
 */
namespace Skyrift.Views;

/// <summary>A flickering flame behind each nozzle, and an exhaust that the engine lengthens with the speed.</summary>
sealed record Jets(float Radius, params Vector3[] Nozzles) : Powerplant
{
    // Blended, so that the core is drawn over the flame that surrounds it.
    static readonly Material Fire = new("Unlit", Blend.Alpha);
    /// <summary>
    /// Lengths are in nozzle radii: at a radius of 0.16 the outer cone reaches 2.8 * 0.16, about
    /// 0.45.
    /// </summary>
    static readonly Mesh Flame = new MeshBuilder(
        Cone(0.8f, 2.8f, Paints.Yellow, Paints.Ember.WithAlpha(0.75f)),
        Cone(0.5f, 1.8f, Color.White, Paints.Lamp)
    ).Build();

    static readonly ParticleStyle Exhaust = new()
    {
        Sprite = Fx.Puff,
        RenderOrder = Material.TransparentOrder - 1,
        Attached = true,
        PerSecond = 110,
        Shape = EmitShape.Cone,
        Direction = -Vector3.Forward,
        Angle = 3,
        Offset = new(0, 0, -0.8f),
        Life = (0.07f, 0.09f),
        Speed = (42, 54),
        Size = 2.3f,
        Growth = Fx.Dwindle,
        Colors = ColorRamp.Through(Paints.Lamp, Paints.Yellow, Paints.Ember, Paints.Ember.WithAlpha(0.5f)),
    };

    public override IEnumerable<SceneObject> Build(Material skin) =>
        [EnginePart(skin, Nozzles.Select(nozzle => Nozzle().At(nozzle).Scaled(Radius)))];

    /// <summary>
    /// Makes new objects on each call, since each nozzle needs its own place and scale.
    /// </summary>
    static SceneObject Nozzle() =>
        new(
            "Nozzle",
            new Particles(Exhaust),
            new SceneObject("Flame", new Model(Flame, Fire), new Hover { Sway = new(0, 0, 0.22f), Period = 0.11f })
        );

    /// <summary>
    /// Starts 0.3 ahead of the mouth, behind the glowing disc of Fittings.Nozzle. The colour runs
    /// from root at z = 0 to tip at -length.
    /// </summary>
    static MeshBuilder Cone(float radius, float length, Color root, Color tip) =>
        Shapes
            .Barrel(8, (radius * 0.8f, 0.3f), (radius, -length * 0.2f), (0, -length))
            .Painted(at => Color.Lerp(root, tip, -at.Z / length));
}
