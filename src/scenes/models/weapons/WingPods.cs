/*
 * Makes the shapes of the ultimate weapons, which WeaponModel inks, builds and paints. They borrow
 * Muzzle, Bore and Shard from MainGuns and follow the same conventions, with livery colours on
 * coated parts. Repeated spreads copies around the y axis, so a ring around the bore is first laid
 * out around y and then tipped forward by a turn of 90 degrees about x. Moving that turn ahead of
 * Repeated would scatter the ring.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.MainGuns;

namespace Skyrift.Views;

/// <summary>The ultimate weapons, which ride on the wings in pairs, pointing along z about the origin.</summary>
static class WingPods
{
    /// <summary>
    /// The rockets are lathed upright, set 0.045 off the axis, repeated, and then tipped so that up
    /// becomes forward. Their tips end at z 0.235, well ahead of the muzzle's front at 0.12.
    /// </summary>
    public static MeshBuilder RocketSalvo() =>
        new(
            Barrel(8, (0.05f, -0.19f), (0.092f, -0.12f), (0.092f, 0.08f)).Coated(Coat.Body),
            Barrel(8, (0.098f, -0.09f), (0.098f, -0.06f)).Painted(Paints.Gunmetal),
            Muzzle(0.102f, 0.05f).Moved(0, 0, 0.07f),
            new MeshBuilder(
                Lathe(6, (0.033f, 0.1f), (0.033f, 0.16f)).Painted(Paints.Cream),
                Lathe(6, (0.035f, 0.16f), (0.024f, 0.2f), (0, 0.235f)).Painted(Paints.Red)
            )
                .Moved(0, 0, -0.045f)
                .Repeated(3)
                .Turned(90, 0, 0)
        );

    /// <summary>
    /// The first turn stands the tail fin along y so that Repeated can make four of it, and the
    /// last turn lays the set back along z. The 45 degrees between them make the fins an X and not
    /// an upright cross.
    /// </summary>
    public static MeshBuilder BigBertha() =>
        new(
            Barrel(10, (0.03f, -0.17f), (0.095f, -0.05f), (0.112f, 0.04f), (0.1f, 0.12f)).Coated(Coat.Body),
            Barrel(10, (0.102f, 0.12f), (0.065f, 0.185f), (0.02f, 0.21f)).Coated(Coat.Trim),
            Barrel(10, (0.112f, 0.01f), (0.116f, 0.03f), (0.112f, 0.07f)).Painted(Paints.Yellow),
            Barrel(6, (0.018f, 0.2f), (0.024f, 0.24f)).Painted(Paints.Brass),
            Wing(new(0.02f, -0.07f, -0.2f, 0.022f), new(0.125f, -0.15f, -0.24f, 0.016f))
                .Turned(-90, 0, 0)
                .Repeated(4)
                .Turned(0, 45, 0)
                .Turned(90, 0, 0)
                .Coated(Coat.Trim)
        );

    /// <summary>
    /// This ring keeps y as its axis, so it needs no final turn: the eight guns point outward, 45
    /// degrees apart, and each copy brings its own bore.
    /// </summary>
    public static MeshBuilder FlakRing() =>
        new(
            Lathe(8, (0.07f, -0.06f), (0.105f, -0.035f), (0.105f, 0.035f), (0.08f, 0.055f)).Coated(Coat.Body),
            Lathe(8, (0.062f, 0.055f), (0.045f, 0.09f), (0, 0.102f)).Coated(Coat.Trim),
            Ball(0.02f, 4).Moved(0, 0.105f, 0).Glowing(Paints.Lamp),
            new MeshBuilder(
                Barrel(5, (0.022f, 0.09f), (0.022f, 0.135f), (0.032f, 0.14f), (0.032f, 0.165f)).Painted(Paints.Steel),
                Bore(0.018f, 0.165f)
            ).Repeated(8)
        );

    /// <summary>
    /// The flame's colour depends on z: it is the lamp colour at 0.17, about a fifth of the way to
    /// red at 0.2, and almost red at the tip, where (0.31 - 0.17) * 7 is 0.98. Lengthening the
    /// flame means changing the factor too.
    /// </summary>
    public static MeshBuilder Firestorm() =>
        new(
            Barrel(8, (0.035f, -0.19f), (0.08f, -0.15f), (0.08f, 0.02f), (0.04f, 0.07f)).Coated(Coat.Body),
            Barrel(8, (0.086f, -0.1f), (0.086f, -0.04f)).Coated(Coat.Trim),
            Barrel(8, (0.03f, 0.05f), (0.04f, 0.11f), (0.072f, 0.17f)).Painted(Paints.Brass),
            Barrel(6, (0.04f, 0.16f), (0.055f, 0.2f), (0, 0.31f))
                .Glowing(Paints.Ember)
                .Painted(at => Color.Lerp(Paints.Lamp, Paints.Red, (at.Z - 0.17f) * 7)),
            Barrel(6, (0.012f, -0.14f), (0.032f, -0.12f), (0.032f, 0), (0.012f, 0.03f))
                .Moved(0.065f, 0.07f, 0)
                .Painted(Paints.Red)
                .Mirrored()
        );

    /// <summary>
    /// The dish's profile runs out to radius 0.115 and then back in to 0.03 at a smaller z, which
    /// hollows its front around the glowing ball. The bolt's outline looks the same after half a
    /// turn: each point is the negative of the one three places on, so change them in pairs.
    /// </summary>
    public static MeshBuilder Thunderclap() =>
        new(
            Barrel(8, (0.04f, -0.18f), (0.08f, -0.13f), (0.08f, -0.05f), (0.03f, -0.02f), (0.03f, 0.08f))
                .Coated(Coat.Body),
            Winding(0.06f, -0.01f),
            Winding(0.048f, 0.035f),
            Barrel(8, (0.03f, 0.06f), (0.09f, 0.1f), (0.115f, 0.15f), (0.1f, 0.15f), (0.03f, 0.11f)).Coated(Coat.Trim),
            Ball(0.046f, 6).Moved(0, 0, 0.175f).Glowing(Paints.Lamp),
            Extrusion(
                    [
                        new(0.035f, 0.07f),
                        new(-0.035f, -0.008f),
                        new(-0.008f, -0.01f),
                        new(-0.035f, -0.07f),
                        new(0.035f, 0.008f),
                        new(0.008f, 0.01f),
                    ],
                    0.012f
                )
                .Moved(0, 0.074f, -0.095f)
                .Glowing(Paints.Yellow)
        );

    /// <summary>
    /// A shard tilted by 32 degrees and then tipped forward with its ring leans 58 degrees away
    /// from the bore, so the six open like a crown around the straight one in the middle.
    /// </summary>
    public static MeshBuilder Blizzard() =>
        new(
            Barrel(8, (0.03f, -0.18f), (0.075f, -0.12f), (0.09f, 0.05f)).Coated(Coat.Body),
            Muzzle(0.11f, 0.08f).Moved(0, 0, 0.04f),
            Shard(0.034f, 0.15f).Turned(-32, 0, 0).Repeated(6).Turned(90, 0, 0).Moved(0, 0, 0.12f),
            Shard(0.04f, 0.15f).Moved(0, 0, 0.11f),
            Shard(0.035f, 0.13f).Turned(-118, 0, 0).Moved(0, 0.05f, -0.03f),
            Shard(0.025f, 0.1f).Turned(-135, -45, 0).Moved(0.035f, 0.04f, -0.07f).Mirrored()
        );

    public static MeshBuilder SkyMine()
    {
        // One spike along z, starting at 0.08, so its root is buried in the ball of radius 0.1.
        var horn = new MeshBuilder(
            Barrel(5, (0.026f, 0.08f), (0.014f, 0.14f)).Painted(Paints.Gunmetal),
            Ball(0.021f, 4).Moved(0, 0, 0.148f).Glowing(Paints.Red)
        );
        // Eleven spikes: one on top, five raised by 32 degrees and five lowered by 22. The lower
        // ring is turned by 36 degrees, half the 72 between neighbours, so its spikes fall in the
        // gaps of the upper one. The first two uses take a copy, so that their turns do not carry
        // over into the next.
        return new MeshBuilder(
            Ball(0.1f, 10).Coated(Coat.Body),
            Lathe(10, (0.106f, -0.02f), (0.106f, 0.02f)).Coated(Coat.Trim),
            horn.Copy().Turned(-90, 0, 0),
            horn.Copy().Turned(-32, 0, 0).Repeated(5),
            horn.Turned(22, 36, 0).Repeated(5)
        ).Moved(0, 0.02f, 0);
    }

    /// <summary>
    /// The rays and the torus are both moved to z 0.02 and must stay level. The rays start at
    /// radius 0.08, inside the torus, which reaches 0.097, and so grow out of it without a gap.
    /// </summary>
    public static MeshBuilder Sunlance() =>
        new(
            Barrel(6, (0.02f, -0.2f), (0.07f, -0.11f), (0.07f, 0), (0.04f, 0.07f)).Coated(Coat.Body),
            Barrel(6, (0.03f, 0.05f), (0.042f, 0.14f), (0, 0.34f)).Glowing(Paints.Lamp),
            Torus(0.075f, 0.022f, sides: 8).Turned(90, 0, 0).Moved(0, 0, 0.02f).Coated(Coat.Trim),
            Barrel(4, (0.026f, 0.08f), (0, 0.155f))
                .Repeated(8)
                .Turned(90, 0, 0)
                .Moved(0, 0, 0.02f)
                .Painted(Paints.Yellow),
            Ball(0.03f, 4).Scaled(1, 1, 1.8f).Moved(0, 0.062f, -0.07f).Glowing(Paints.Ember)
        );

    /// <summary>
    /// The ring's inner edge is radius minus 0.017. At 0.048 that leaves 0.031, just clear of the
    /// neck of 0.03 that it winds around.
    /// </summary>
    static MeshBuilder Winding(float radius, float z) =>
        Torus(radius, 0.017f, sides: 8).Turned(90, 0, 0).Moved(0, 0, z).Painted(Paints.Copper);
}
