/*
 * Builds each pickup as a small tree: a flat halo, and above it a floating node that holds the
 * spinning model. The five meshes are made once when the class is first used, and halos are cached
 * as they are asked for, so a new pickup costs only scene objects. Item assembles the tree for all
 * four kinds, and the star also gets rays that turn towards the viewer.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>What an aircraft collects by flying through it. Each floats about its origin inside a halo.</summary>
public static class PickupModels
{
    const float OutlineWidth = 0.035f;

    /// <summary>Flat things lean back by this much, so that the battle camera sees their faces.</summary>
    const float Lean = -30;

    /// <summary>
    /// Shared by halos and rays, whose vertex colours fade out through alpha.
    /// </summary>
    static readonly Material Light = new("Unlit", Blend.Alpha);
    static readonly Mesh StarMesh = StarShape().Build();
    static readonly Mesh RaysMesh = RaysShape().Build();
    static readonly Mesh KitMesh = KitShape().Build();
    static readonly Mesh CrystalMesh = CrystalShape().Build();
    static readonly Mesh HoopMesh = HoopShape().Build();
    /// <summary>
    /// Keyed by colour and reach, so pickups that look alike share one mesh.
    /// </summary>
    static readonly Dictionary<(Color, float), Mesh> halos = [];

    /// <summary>A point for the team in Bounty.</summary>
    public static SceneObject Star() => Item(StarMesh, Paints.Yellow, 1.1f, spin: 70, Lean).With(Sunburst());

    /// <summary>
    /// Leans half as far as the star, 15 degrees instead of 30.
    /// </summary>
    public static SceneObject RepairKit() => Item(KitMesh, Paints.Health, 1.1f, spin: 50, Lean / 2);

    public static SceneObject Crystal() => Item(CrystalMesh, Paints.Plasma, 0.7f, spin: 110, lean: 35);

    /// <summary>A hoop on the tutorial's course.</summary>
    public static SceneObject Waypoint() => Item(HoopMesh, Paints.Yellow, 1.9f, spin: 45, lean: 0);

    /// <summary>
    /// The spin sits inside the lean, so the model turns about its tilted axis; on a single node
    /// the tilt would swing round with it. The halo stays outside both, so it neither tilts nor
    /// bobs.
    /// </summary>
    static SceneObject Item(Mesh mesh, Color glow, float reach, float spin, float lean) =>
        new(
            "Item",
            new SceneObject("Halo", new Model(Halo(glow, reach), Light)).At(0, -0.3f, 0),
            new SceneObject(
                "Float",
                new Hover { Sway = new(0, 0.12f, 0) },
                new SceneObject("Model", new Model(mesh, Livery.Unpainted), new Hover { Spin = new(0, spin, 0) })
            ).Turned(0, 0, -lean)
        );

    /// <summary>Rays that wheel behind an item, from wherever it is seen.</summary>
    static SceneObject Sunburst() =>
        new(
            "Sunburst",
            new Billboard(),
            new SceneObject("Rays", new Model(RaysMesh, Light), new Hover { Spin = new(0, 0, 24) }).At(0, 0, -0.6f)
        );

    /// <summary>
    /// Each wedge is about 19 degrees wide and they repeat every 36, so rays and gaps are nearly
    /// equal. The centre is opaque and the far corners clear. The exact comparison with zero holds
    /// because painting comes before any turn.
    /// </summary>
    static MeshBuilder RaysShape() =>
        new MeshBuilder()
            .Facet(Vector3.Zero, new(-0.3f, 0, 1.8f), new(0.3f, 0, 1.8f))
            .Painted(at => Paints.Lamp.WithAlpha(at == Vector3.Zero ? 1 : 0))
            .Repeated(10)
            .Turned(90, 0, 0);

    /// <summary>
    /// Painted at unit size and scaled afterwards, so the fade is the same for every reach: alpha
    /// runs from 0.08 in the middle to about 0.3 at 0.93, where the solid rim begins.
    /// </summary>
    static Mesh Halo(Color glow, float reach)
    {
        if (halos.TryGetValue((glow, reach), out var halo))
            return halo;
        return halos[(glow, reach)] = new MeshBuilder(
            Disc(0.93f, 32).Painted(at => glow.Lighter(0.8f).WithAlpha(0.08f + at.Length() * 0.24f)),
            Disc(1, 32, hole: 0.93f).Painted(glow.Lighter(0.3f))
        )
            .Scaled(reach)
            .Build();
    }

    static MeshBuilder StarShape()
    {
        // Every other point is pulled in from 0.72 to about 0.39, which turns ten points into five
        // arms. The facets are then coloured in 36 degree bands from 18: a heading of 30 gives 0
        // and yellow, 70 gives 1 and brass.
        Vector3[] outline = [.. Circle(10, 0.72f).Select((point, i) => i % 2 == 0 ? point : point * 0.54f)];
        return Loft(Layer(0, -0.26f), Layer(1, -0.06f), Layer(1, 0.06f), Layer(0, 0.3f))
            .PaintedByFacet(
                (centre, _) => (int)Maths.Wrap((centre.Heading - 18) / 36, 2) == 0 ? Paints.Yellow : Paints.Brass
            )
            .Inked(OutlineWidth * 1.5f);

        // Size 0 shrinks the outline to a single point, which closes the star above and below.
        Vector3[] Layer(float size, float y) => [.. outline.Select(point => point * size + Vector3.Up * y)];
    }

    /// <summary>
    /// The bands are 0.93 long against a box of 0.9, so they stand out by 0.015 at each side, and
    /// the cross rises 0.05 above the lid. Flush surfaces would flicker.
    /// </summary>
    static MeshBuilder KitShape() =>
        new(
            Box(0.9f, 0.46f, 0.9f, 0.13f).Painted(Color.White).Inked(OutlineWidth),
            Box(0.93f, 0.12f, 0.72f).Add(Box(0.72f, 0.12f, 0.93f)).Painted(Paints.Health.Shaded(0.8f)),
            new MeshBuilder(Box(0.58f, 0.08f, 0.2f), Box(0.2f, 0.08f, 0.58f))
                .Moved(0, 0.24f, 0)
                .Glowing(Paints.Health.Shaded(0.88f))
        );

    /// <summary>
    /// Higher and more sideways facets are lighter: at height 0.3 with no sideways tilt the blend
    /// is 0.63. The glow coat must come before Inked, or it would replace the outline's own coat.
    /// </summary>
    static MeshBuilder CrystalShape() =>
        Lathe(6, (0, -0.55f), (0.3f, -0.12f), (0.33f, 0.2f), (0, 0.58f))
            .PaintedByFacet(
                (centre, normal) =>
                    Color.Lerp(Paints.Amethyst, Paints.Plasma.Lighter(0.6f), 0.3f + normal.X * 0.35f + centre.Y * 1.1f)
            )
            .Coated(Coat.Glow)
            .Inked(OutlineWidth);

    /// <summary>
    /// Sixteen sides of 22.5 degrees are coloured in bands of 45, so two sides share a colour and
    /// the hoop gets four yellow and four white stretches.
    /// </summary>
    static MeshBuilder HoopShape() =>
        Torus(1.15f, 0.17f, sides: 16, tubeSides: 6)
            .PaintedByFacet(
                (centre, _) => (int)Maths.Wrap((centre.Heading - 11.25f) / 45, 2) == 0 ? Paints.Yellow : Color.White
            )
            .Inked(OutlineWidth);
}
