/*
 * Shapes a biplane about the origin with its nose towards +z, and says where its weapons and
 * propeller go. Airframe.Build calls Solids and Details once per instance and keeps the joined
 * mesh for later skins, but reads the mount points and Powerplant on each build. Wings, tail,
 * wheels and struts are written for the right side and then mirrored. The mount points repeat
 * numbers from the wing sections, so a wing that moves must take them along.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A tubby biplane with staggered wings, which carries its gun on the upper one.</summary>
sealed class Bumblebee : Airframe
{
    /// <summary>
    /// The class name and livery name form the catalogue key, as in skins/BumblebeeMint, so
    /// renaming either needs a matching entry.
    /// </summary>
    public override Livery[] Liveries =>
        [
            new("Classic", 0xFFCB29, 0xFFCB29, 0x39405E, Pattern.Hoops, 0x39405E) { HasRoundels = true },
            new("Barnstormer", 0xE8323F, 0xE8323F, 0x2E55C9, Pattern.Sunburst, 0xFFC933),
            new("Mint", 0x5FE3B8, 0x5FE3B8, 0x7A4632, Pattern.Dots, 0xFFF8EA),
        ];

    /// <summary>
    /// The upper wing's top at the centre: 0.375 plus half of 0.085 is about 0.42.
    /// </summary>
    public override Vector3 Turret => new(0, 0.42f, 0.26f);
    public override Vector3 Pylon => new(0.42f, -0.095f, -0.02f);
    /// <summary>
    /// Fits only the upper wing: z runs from 0.16 to 0.38, within its chord of 0.08 to 0.45.
    /// </summary>
    public override Vector3 Roundel => new(0.56f, 0.27f, 0.11f);
    /// <summary>
    /// The cowling's mouth is at 0.42 + 0.2 = 0.62, so the propeller turns 0.04 ahead of it.
    /// </summary>
    public override Powerplant Powerplant => new Propellers(Blades: 2, Radius: 0.36f, new Vector3(0, 0, 0.66f));

    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    10,
                    new(-0.72f, 0.03f, 0.04f, 0.07f),
                    new(-0.52f, 0.14f, 0.15f, 0.04f),
                    new(-0.24f, 0.235f, 0.23f),
                    new(0.12f, 0.255f, 0.25f),
                    new(0.44f, 0.215f, 0.215f)
                )
                .Coated(Coat.Body),
            Cowling(0.24f, 0.2f).Moved(0, 0, 0.42f),
            Fin(
                    new(0.08f, -0.5f, -0.76f, 0.06f),
                    new(0.24f, -0.52f, -0.83f, 0.06f),
                    new(0.36f, -0.57f, -0.81f, 0.05f),
                    new(0.41f, -0.65f, -0.75f, 0.02f)
                )
                .Coated(Coat.Trim),
            new MeshBuilder(
                TippedWing(
                    0.12f,
                    new(0, 0.45f, 0.13f, 0.085f, 0.375f),
                    new(0.2f, 0.45f, 0.08f, 0.085f, 0.375f),
                    new(0.74f, 0.45f, 0.08f, 0.075f, 0.39f)
                ),
                TippedWing(0.11f, new(0.12f, 0.2f, -0.2f, 0.09f, -0.15f), new(0.66f, 0.18f, -0.2f, 0.07f, -0.125f)),
                TippedWing(0.09f, new(0.02f, -0.5f, -0.76f, 0.055f, 0.08f), new(0.26f, -0.53f, -0.78f, 0.045f, 0.08f)),
                Tyre(0.115f).Moved(0.27f, -0.35f, 0.27f)
            ).Mirrored()
        );

    /// <summary>
    /// The wing struts lean forward by about 0.26 because the upper wing is set ahead of the lower.
    /// </summary>
    protected override MeshBuilder Details() =>
        new(
            OpenCockpit().Turned(-4, 0, 0).Moved(0, 0.23f, -0.2f),
            new MeshBuilder(
                Strut(new(0.62f, -0.11f, 0.11f), new(0.64f, 0.37f, 0.37f)),
                Strut(new(0.62f, -0.11f, -0.1f), new(0.64f, 0.37f, 0.17f)),
                Strut(new(0.13f, 0.18f, 0.33f), new(0.2f, 0.36f, 0.36f)),
                Strut(new(0.13f, 0.18f, 0.12f), new(0.2f, 0.36f, 0.18f)),
                Strut(new(0.12f, -0.17f, 0.36f), new(0.23f, -0.35f, 0.27f)),
                Strut(new(0.12f, -0.17f, 0.12f), new(0.23f, -0.35f, 0.27f)),
                Rod(new(0.22f, 0.36f, 0.3f), new(0.62f, -0.1f, 0.1f), 0.008f, sides: 3).Painted(Paints.Steel),
                Exhausts(2).Moved(0.2f, 0.03f, 0.39f)
            ).Mirrored()
        );

    static MeshBuilder Strut(Vector3 from, Vector3 to) => Rod(from, to, 0.024f).Painted(Paints.Wood);
}
