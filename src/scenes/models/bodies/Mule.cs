/*
 * Shapes a twin-engined gunship with a deep hull, a high wing and a fin at each end of the
 * tailplane. Hull, nose and canopy lie on the centre line; wing, engines, tail and wheels are made
 * for the right and mirrored. Powerplant, Solids and Details share the nacelle's x, but its height
 * of 0.05 is written out in the propellers, cowling and front nacelle section, and these must
 * agree.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A heavy gunship: a barrel of a body, a plank of a wing, two big engines and two fins.</summary>
sealed class Mule : Airframe
{
    /// <summary>
    /// The x of the right engine's centre line, used for nacelle, cowling, propeller and exhausts.
    /// </summary>
    const float Nacelle = 0.48f;

    public override Livery[] Liveries =>
        [
            new("Classic", 0x6FA05A, 0x86B56A, 0xF0C04A, Pattern.Bands, 0xFFF3DC) { HasRoundels = true },
            new("Hazard", 0xFFC61F, 0xFFC61F, 0xFF6A26, Pattern.Hazard, 0x2C3046),
            new("Jungle", 0xA5C24E, 0xA5C24E, 0x9A6238, Pattern.Camouflage, 0x24663C) { HasRoundels = true },
        ];

    /// <summary>
    /// Stands on the stretch from z = -0.15 to 0.36, where the hull keeps one height, so it can
    /// slide along there without being raised.
    /// </summary>
    public override Vector3 Turret => new(0, 0.275f, -0.1f);
    /// <summary>
    /// Lies outside the propeller disc, which ends at 0.48 + 0.235 = 0.715.
    /// </summary>
    public override Vector3 Pylon => new(0.75f, 0.165f, 0.05f);
    /// <summary>
    /// On the tailplane and not on the wing: z = -0.71 is about the middle of its chord at x =
    /// 0.22.
    /// </summary>
    public override Vector3 Roundel => new(0.22f, -0.71f, 0.075f);
    public override Powerplant Powerplant =>
        new Propellers(Blades: 4, Radius: 0.235f, new(-Nacelle, 0.05f, 0.52f), new(Nacelle, 0.05f, 0.52f));

    /// <summary>
    /// The wing starts at x = 0.15, well inside the hull, so its open root is hidden. The fins are
    /// moved to 0.42, the tailplane's last x, and the two must stay equal. The wheels reach down to
    /// -0.28 - 0.125 = -0.405, about 0.11 below the hull.
    /// </summary>
    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    8,
                    new(-0.82f, 0.1f, 0.07f, 0.12f),
                    new(-0.45f, 0.21f, 0.2f, 0.05f),
                    new(-0.15f, 0.285f, 0.295f),
                    new(0.36f, 0.285f, 0.295f),
                    new(0.6f, 0.245f, 0.215f, -0.06f)
                )
                .Coated(Coat.Body),
            Hull(8, new(0.6f, 0.25f, 0.22f, -0.06f), new(0.73f, 0.195f, 0.17f, -0.075f), new(0.8f, 0.1f, 0.09f, -0.08f))
                .Coated(Coat.Trim),
            Canopy(0.2f, 0.17f, 0.46f).Turned(12, 0, 0).Moved(0, 0.185f, 0.42f),
            new MeshBuilder(
                TippedWing(
                    0.07f,
                    new(0.15f, 0.3f, -0.24f, 0.15f, 0.09f),
                    new(0.55f, 0.28f, -0.22f, 0.13f, 0.1f),
                    new(0.84f, 0.24f, -0.17f, 0.09f, 0.115f)
                ),
                Hull(
                        8,
                        new(-0.33f, 0.03f, 0.03f, 0.08f),
                        new(-0.08f, 0.135f, 0.145f, 0.055f),
                        new(0.32f, 0.15f, 0.155f, 0.05f)
                    )
                    .Moved(Nacelle, 0, 0)
                    .Coated(Coat.Body),
                Cowling(0.17f, 0.19f).Moved(Nacelle, 0.05f, 0.3f),
                Wing(new(0, -0.54f, -0.86f, 0.07f, 0.185f), new(0.42f, -0.58f, -0.84f, 0.055f, 0.2f)).Coated(Coat.Wing),
                Fin(
                        new(0.04f, -0.64f, -0.8f, 0.04f),
                        new(0.2f, -0.54f, -0.89f, 0.07f),
                        new(0.38f, -0.6f, -0.88f, 0.06f),
                        new(0.44f, -0.68f, -0.82f, 0.03f)
                    )
                    .Moved(0.42f, 0, 0)
                    .Coated(Coat.Trim),
                Tyre(0.125f).Moved(0.25f, -0.28f, 0.06f)
            ).Mirrored()
        );

    /// <summary>
    /// The gun barrels and lamps start at z = 0.7, inside the nose that ends at 0.8, which hides
    /// their back ends. The side window is turned 13 degrees to follow the hull, which narrows
    /// there by 0.075 over 0.3, a slope of about 14 degrees.
    /// </summary>
    protected override MeshBuilder Details() =>
        new MeshBuilder(
            Exhausts(3).Turned(0, 0, 70).Moved(Nacelle + 0.04f, 0.17f, 0.27f),
            Barrel(6, (0.032f, 0.7f), (0.032f, 0.88f), (0.042f, 0.88f), (0.042f, 0.92f))
                .Moved(0.075f, -0.12f, 0)
                .Painted(Paints.Gunmetal),
            Barrel(6, (0.05f, 0.7f), (0.045f, 0.76f)).Moved(0.125f, 0.01f, 0).Glowing(Paints.Lamp),
            Box(0.03f, 0.08f, 0.1f, 0.012f).Turned(0, 13, 0).Moved(0.232f, 0.04f, -0.3f).Glazed()
        ).Mirrored();
}
