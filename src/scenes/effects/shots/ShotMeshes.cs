/*
 * Models the bodies of shots from turned profiles, balls, rocks and wings, then colours and inks
 * them. The second number of a Barrel point lies along z, so a body's profile runs from tail to
 * nose. Most properties build a new mesh on every read, which stays rare because ShotCatalog keeps
 * one look per weapon; Icicle and Mine are built once and held, and SkyMine reads Mine twice.
 * Glowing shades the simpler bodies by how far their normals point up, while Fins and MineShape
 * assemble repeated parts.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The bodies of shots, which fly along z. They are far too big and heavily inked, to be seen at speed.</summary>
static class ShotMeshes
{
    const float Outline = 0.035f;

    public static Mesh Pea => Glowing(Ball(0.2f).Scaled(1, 1, 1.4f), Paints.Yellow, Paints.Lamp).Build();

    public static Mesh Pellet => Glowing(Ball(0.19f), Paints.Ember, Paints.Yellow).Build();

    public static Mesh Fang =>
        Glowing(Barrel(5, (0, -0.45f), (0.2f, 0.1f), (0, 0.5f)), Color.Hex(0xFF4D8F), Paints.Cream).Build();

    /// <summary>
    /// The nose starts at z 0.08, inside the casing that ends at 0.1, so no gap shows between them.
    /// The brass band's radius of 0.255 clears the casing's 0.24; any less and it would sink in.
    /// </summary>
    public static Mesh Shell =>
        new MeshBuilder(
            Barrel(8, (0.18f, -0.3f), (0.24f, -0.22f), (0.24f, 0.1f)).Painted(Paints.Gunmetal).Inked(Outline),
            Barrel(8, (0.25f, 0.08f), (0.17f, 0.3f), (0, 0.42f)).Painted(Paints.Ember).Inked(Outline),
            Barrel(8, (0.255f, -0.18f), (0.255f, -0.08f)).Painted(Paints.Brass)
        ).Build();

    /// <summary>
    /// Facets whose normal has a positive X are white and the others ice, which gives the body a
    /// light and a dark side.
    /// </summary>
    public static Mesh Icicle { get; } =
        Barrel(4, (0, -0.35f), (0.17f, -0.1f), (0, 0.55f))
            .Glowing(Paints.Ice)
            .PaintedByFacet((_, normal) => normal.X > 0 ? Color.White : Paints.Ice)
            .Inked(Outline)
            .Build();

    /// <summary>
    /// Both wings share the section at x 0.3, so the arm has no step where its colour changes; edit
    /// the two together. The finished arm is then repeated to make three.
    /// </summary>
    public static Mesh Boomerang =>
        new MeshBuilder(
            Wing(new(0, 0.14f, -0.14f, 0.12f), new(0.3f, 0.2f, -0.04f, 0.1f)).Glowing(Paints.Aqua).Inked(Outline),
            Wing(new(0.3f, 0.2f, -0.04f, 0.1f), new(0.52f, 0.32f, 0.2f, 0.05f)).Glowing(Paints.Yellow).Inked(Outline)
        )
            .Repeated(3)
            .Scaled(1.2f)
            .Build();

    public static Mesh Glob => Glowing(Rock(0.33f, seed: 5, sides: 7), Paints.Venom, Paints.Lamp).Build();

    public static Mesh Spike =>
        Glowing(Barrel(4, (0, -0.9f), (0.13f, 0.25f), (0, 0.8f)), Paints.Plasma, Color.White).Build();

    public static Mesh Rocket =>
        new MeshBuilder(
            Barrel(6, (0.1f, -0.36f), (0.15f, -0.26f), (0.15f, 0.18f)).Painted(Paints.Cream).Inked(Outline),
            Barrel(6, (0.16f, 0.16f), (0.11f, 0.34f), (0, 0.5f)).Painted(Paints.Red).Inked(Outline),
            Fins(0.3f, -0.1f, -0.42f).Painted(Paints.Red)
        ).Build();

    /// <summary>
    /// The yellow band follows the hull about 0.02 outside it: at z 0.1 its radius is 0.5 against
    /// the hull's 0.48.
    /// </summary>
    public static Mesh Bomb =>
        new MeshBuilder(
            Barrel(10, (0.12f, -0.65f), (0.4f, -0.25f), (0.48f, 0.1f), (0.42f, 0.38f))
                .Painted(Paints.Gunmetal)
                .Inked(Outline),
            Barrel(10, (0.43f, 0.36f), (0.27f, 0.62f), (0, 0.74f)).Painted(Paints.Red).Inked(Outline),
            Barrel(10, (0.47f, -0.04f), (0.5f, 0.1f), (0.48f, 0.18f)).Painted(Paints.Yellow),
            Fins(0.52f, -0.35f, -0.9f).Painted(Paints.Red)
        ).Build();

    public static Mesh Flak =>
        Glowing(Barrel(6, (0.15f, -0.22f), (0.17f, 0.08f), (0, 0.34f)), Paints.Copper, Paints.Lamp).Build();

    public static Mesh Firebomb => Glowing(Rock(0.27f, seed: 2), Paints.Ember, Paints.Lamp).Build();

    /// <summary>A crescent about as wide as the force that it carries.</summary>
    public static Mesh Wave =>
        Wing(
                new(0, 0.45f, -0.1f, 0.26f),
                new(0.55f, 0.3f, -0.15f, 0.22f),
                new(0.95f, -0.05f, -0.35f, 0.14f),
                new(1.15f, -0.55f, -0.6f, 0.04f)
            )
            .Mirrored()
            .Glowing(Color.White)
            .Painted(at => Color.Lerp(Paints.Amethyst, Paints.Lamp, 0.45f + at.Z * 1.4f + Math.Abs(at.X) * 0.5f))
            .Inked(Outline)
            .Build();

    public static Mesh Snowball =>
        new MeshBuilder(
            Rock(0.38f, seed: 4, sides: 7).Painted(Color.White).Inked(Outline),
            Barrel(4, (0.14f, 0.25f), (0, 0.62f)).Glowing(Paints.Ice).Inked(Outline).Turned(-20, 0, 0).Repeated(5)
        ).Build();

    public static Mesh Mine { get; } = MineShape().Build();

    public static Mesh Lance =>
        Glowing(Barrel(4, (0, -0.8f), (0.15f, 0.3f), (0, 0.7f)), Paints.Yellow, Color.White).Build();

    /// <summary>Shines in one colour at the sides and another on top, where the camera sees its heart.</summary>
    static MeshBuilder Glowing(MeshBuilder shape, Color rim, Color heart) =>
        shape
            .Smoothed()
            .Glowing(rim)
            .Changed(corner => corner with { Color = Color.Lerp(rim, heart, corner.Normal.Y * 1.8f - 0.5f).Packed })
            .Inked(Outline);

    /// <summary>
    /// The wing is modelled flat, so it is tipped to stand the z axis upright, repeated four times
    /// around, and tipped back. The tip's front edge sits halfway between front and back, which
    /// sweeps the fin: the rocket's -0.1 and -0.42 give -0.26.
    /// </summary>
    static MeshBuilder Fins(float span, float front, float back) =>
        Wing(new(0.05f, front, back + 0.05f, 0.07f), new(span, (front + back) / 2, back, 0.05f))
            .Turned(-90, 0, 0)
            .Repeated(4)
            .Turned(90, 0, 0);

    static MeshBuilder MineShape()
    {
        // The horn starts at z 0.3, within the ball's radius of 0.38, so it stays rooted whichever
        // way it is turned.
        var horn = new MeshBuilder(
            Barrel(5, (0.1f, 0.3f), (0.06f, 0.52f)).Painted(Paints.Steel).Inked(Outline),
            Ball(0.085f, 5).Moved(0, 0, 0.55f).Glowing(Paints.Red)
        );
        // The copy keeps the upright horn apart from the one that is tilted and repeated into a
        // ring of six.
        return new(
            Ball(0.38f, 10).Painted(Paints.Gunmetal).Inked(Outline),
            Lathe(10, (0.4f, -0.07f), (0.4f, 0.07f)).Painted(Paints.Yellow),
            horn.Copy().Turned(-90, 0, 0),
            horn.Turned(-25, 0, 0).Repeated(6)
        );
    }
}
