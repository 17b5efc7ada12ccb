/*
 * Shapes a flying boat in layers: a rounded hull, a keel lofted from five-cornered rings beneath
 * it, and an engine raised on a fin-shaped pylon above. The propeller faces aft, behind the
 * engine. Wing, tailplane, floats, struts and portholes are made for the right side and mirrored.
 * Solids and Details meet at the floats, whose struts start from positions written out in both, so
 * the two methods must be changed together.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A flying boat with a beak of a bow, a high straight wing, floats and a pusher engine on top.</summary>
sealed class Pelican : Airframe
{
    public override Livery[] Liveries =>
        [
            new("Classic", 0xF7F7F2, 0xFFC63F, 0x2F55B8, Pattern.Bands, 0xF7F7F2) { HasRoundels = true },
            new("Rescue", 0xFF6A26, 0xFF6A26, 0x39405E, Pattern.Rescue, 0xFFFFFF),
            new("Lagoon", 0xFFF0C8, 0xFFF0C8, 0xFF6F8F, Pattern.Waves, 0x17BFC4),
        ];

    /// <summary>
    /// In the bow, ahead of the cockpit at z = 0.24.
    /// </summary>
    public override Vector3 Turret => new(0, 0.14f, 0.56f);
    /// <summary>
    /// The wing's top at x = 0.38: about 0.223 plus half its thickness, 0.051, makes 0.274.
    /// </summary>
    public override Vector3 Pylon => new(0.38f, 0.275f, -0.06f);
    public override Vector3 Roundel => new(0.62f, -0.07f, 0.1f);
    /// <summary>
    /// The disc reaches from y = 0.16 to 0.68 and so crosses the wing's height; it has to stay
    /// behind the trailing edge at z = -0.26. The engine body ends at -0.3, which leaves 0.03
    /// between them.
    /// </summary>
    public override Powerplant Powerplant =>
        new Propellers(Blades: 4, Radius: 0.26f, new Vector3(0, 0.42f, -0.33f)) { Pushes = true };

    /// <summary>
    /// The engine's pylon runs from y = 0.15, inside the hull, to 0.34, inside the engine, whose
    /// underside is at 0.42 - 0.125 = 0.295. The tailplane sits at 0.43, just under the top of the
    /// fin at 0.44.
    /// </summary>
    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    8,
                    new(-0.8f, 0.035f, 0.05f, 0.13f),
                    new(-0.45f, 0.115f, 0.115f, 0.03f),
                    new(-0.1f, 0.225f, 0.2f, -0.01f),
                    new(0.3f, 0.245f, 0.2f, -0.02f),
                    new(0.62f, 0.19f, 0.15f),
                    new(0.84f, 0.085f, 0.07f, 0.04f)
                )
                .Coated(Coat.Body),
            Loft(
                    Keel(-0.16f, 0.23f, -0.29f),
                    Keel(0.3f, 0.275f, -0.33f),
                    Keel(0.64f, 0.215f, -0.24f),
                    Keel(0.9f, 0.06f, -0.03f, 0.06f)
                )
                .Coated(Coat.Trim),
            Barrel(8, (0.05f, -0.3f), (0.115f, -0.15f), (0.125f, 0.04f)).Moved(0, 0.42f, 0).Coated(Coat.Body),
            Cowling(0.135f, 0.12f).Moved(0, 0.42f, 0.03f),
            Fin(new(0.15f, 0.06f, -0.22f, 0.13f), new(0.34f, 0.03f, -0.18f, 0.1f)).Coated(Coat.Body),
            Fin(new(0.12f, -0.56f, -0.84f, 0.07f), new(0.44f, -0.7f, -0.88f, 0.05f)).Coated(Coat.Trim),
            new MeshBuilder(
                TippedWing(
                    0.09f,
                    new(0, 0.13f, -0.26f, 0.11f, 0.21f),
                    new(0.45f, 0.12f, -0.26f, 0.1f, 0.225f),
                    new(0.8f, 0.09f, -0.22f, 0.07f, 0.25f)
                ),
                TippedWing(0.07f, new(0, -0.66f, -0.9f, 0.055f, 0.43f), new(0.26f, -0.7f, -0.9f, 0.045f, 0.43f)),
                Hull(
                        6,
                        new(-0.25f, 0.015f, 0.02f, 0.03f),
                        new(-0.02f, 0.08f, 0.075f),
                        new(0.2f, 0.075f, 0.07f),
                        new(0.34f, 0.015f, 0.02f, 0.04f)
                    )
                    .Moved(0.66f, -0.12f, 0)
                    .Coated(Coat.Trim)
            ).Mirrored()
        );

    /// <summary>
    /// The upright struts share x = 0.66 with the float, starting inside it and ending inside the
    /// wing. The rear porthole is set 0.006 further in because the hull narrows towards the tail.
    /// </summary>
    protected override MeshBuilder Details() =>
        new(
            OpenCockpit().Moved(0, 0.175f, 0.24f),
            new MeshBuilder(
                Rod(new(0.66f, -0.08f, 0.1f), new(0.66f, 0.23f, 0.03f), 0.022f).Painted(Paints.Steel),
                Rod(new(0.66f, -0.08f, -0.07f), new(0.66f, 0.23f, -0.12f), 0.022f).Painted(Paints.Steel),
                Rod(new(0.2f, -0.03f, -0.03f), new(0.52f, 0.21f, -0.03f), 0.02f).Painted(Paints.Steel),
                Porthole().Moved(0.218f, 0.02f, 0.26f),
                Porthole().Moved(0.212f, 0.02f, 0.11f)
            ).Mirrored()
        );

    /// <summary>
    /// One ring of the keel: two deck corners, two chines and the bottom. Depth and deck are
    /// heights, not distances, so depth is the lower of the two. With a deck of -0.05 and a depth
    /// of -0.33 the chines lie at -0.05 - 0.28 * 0.55 = -0.204. Rings must keep the same number and
    /// order of corners, since the loft joins them corner to corner.
    /// </summary>
    static Vector3[] Keel(float z, float width, float depth, float deck = -0.05f) =>
        [
            new(-width, deck, z),
            new(width, deck, z),
            new(width * 0.85f, float.Lerp(deck, depth, 0.55f), z),
            new(0, depth, z),
            new(-width * 0.85f, float.Lerp(deck, depth, 0.55f), z),
        ];

    /// <summary>
    /// Made facing up, with the glass 0.002 proud of the rim, then turned to face right; mirroring
    /// gives the left one.
    /// </summary>
    static MeshBuilder Porthole() =>
        new MeshBuilder(
            Lathe(6, (0.05f, 0), (0.046f, 0.018f)).Painted(Paints.Brass),
            Disc(0.034f, 6).Moved(0, 0.02f, 0).Glazed()
        ).Turned(0, 0, -90);
}
