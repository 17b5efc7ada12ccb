/*
 * Models the airfield's buildings and small fittings, and the balloon that hangs over the sea, by
 * joining painted primitive shapes into one MeshBuilder per call. AirfieldGrounds turns, scales
 * and places most of them on the cliff top, while Seascape bakes the balloon into a recipe of its
 * own. The hangar is the most involved: its shell, door, borders and roof ribs are cut from the
 * outlines that Arch returns, and Frame pairs two of those outlines point by point. Nothing is
 * kept between calls, so the methods may be called in any order.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>What stands about on the airfield, each on the origin and facing +z.</summary>
static class AirfieldBuildings
{
    public static MeshBuilder Hangar(Color roof)
    {
        const int Ribs = 6;
        const float Depth = 2.3f;
        const float Front = Depth / 2;
        var hangar = new MeshBuilder(
            Loft(Arch(1.3f, 1.34f, -Front), Arch(1.3f, 1.34f, Front)).Painted(Paints.Plaster),
            new MeshBuilder()
                .Facet(Arch(0.92f, 0.95f, Front + 0.012f))
                .Glowing(default)
                .Painted(at => Color.Lerp(Color.Hex(0x46558C), Paints.Ink, at.Y * 1.4f)),
            Frame(0.92f, 0.95f, 0.08f, Front).Painted(Paints.Yellow),
            Frame(1.3f, 1.34f, 0.13f, Front + 0.06f).Painted(Paints.Ally.Shaded(0.85f)),
            Barrel(10, (0.17f, 0), (0.17f, 0.16f)).Moved(0, 1.2f, Front).Painted(Paints.Cream),
            Barrel(10, (0.11f, 0), (0.11f, 0.17f)).Moved(0, 1.2f, Front).Painted(Paints.Ember),
            new MeshBuilder(
                Box(0.42f, 0.66f, 0.05f, 0.015f).Painted(Paints.Steel),
                Box(0.28f, 0.14f, 0.06f).Moved(0, 0.16f, 0).Painted(Paints.Window)
            )
                .Moved(0.82f, 0.33f, Front + 0.16f)
                .Mirrored(),
            Buildings.Flag(Paints.Yellow).Turned(0, 120, 0).Scaled(0.55f).Moved(0, 1.4f, Front - 0.15f)
        );
        // Each rib flares from 1.34 to 1.38 in half width and the next starts narrow again, which
        // gives the roof its stepped look. They start wider than the 1.3 shell, so the plaster
        // stays hidden beneath them.
        for (int i = 0; i < Ribs; i++)
        {
            // The ribs split the depth evenly: the first runs from -1.15 to about -0.77 and the
            // last ends at 1.15. The 0.01 taken off below keeps that last edge just behind the
            // front plane.
            var (from, to) = (Depth * i / Ribs - Front, Depth * (i + 1) / Ribs - Front);
            hangar.Add(
                Loft(Arch(1.34f, 1.38f, from - 0.01f), Arch(1.38f, 1.42f, to - 0.01f))
                    .Painted(i % 2 == 0 ? Paints.Cream : roof)
            );
        }
        return hangar;
    }

    /// <summary>
    /// Parts that lie over others are kept slightly wider to stay visible. The roof-coloured band
    /// starts at radius 0.43 where the plaster has narrowed to about 0.42, and the eight window
    /// bars lean from 0.49 to 0.59, always 0.01 outside the glass.
    /// </summary>
    public static MeshBuilder ControlTower(Color roof) =>
        new(
            Lathe(8, (0.56f, 0), (0.54f, 0.16f)).Painted(Paints.Stone),
            Lathe(8, (0.48f, 0.16f), (0.4f, 0.95f)).Painted(Paints.Plaster),
            Lathe(8, (0.43f, 0.74f), (0.41f, 0.95f)).Painted(roof),
            Lathe(8, (0.4f, 0.95f), (0.68f, 1.08f), (0.68f, 1.16f)).Painted(Paints.Cream),
            Lathe(8, (0.48f, 1.16f), (0.58f, 1.54f))
                .PaintedByFacet((_, normal) => Paints.Glass.Lighter(0.25f + normal.X * 0.25f)),
            Rod(new(0, 1.16f, 0.49f), new(0, 1.54f, 0.59f), 0.028f)
                .Turned(0, 22.5f, 0)
                .Repeated(8)
                .Painted(Paints.Cream),
            Lathe(8, (0.7f, 1.54f), (0.7f, 1.6f), (0.12f, 1.86f)).Painted(roof),
            Lathe(4, (0.03f, 1.8f), (0.015f, 2.2f)).Painted(Paints.Steel),
            Ball(0.055f, 6).Moved(0, 2.22f, 0).Glowing(Paints.Lamp),
            Box(0.26f, 0.44f, 0.1f, 0.02f).Moved(0, 0.34f, 0.41f).Painted(Paints.Window)
        );

    public static MeshBuilder Windsock()
    {
        const int Bands = 5;
        // Band i spans hoops i and i + 1, so neighbours share a hoop and leave no gap; five bands
        // need six hoops. An odd count makes both the first and the last band ember.
        var sock = new MeshBuilder(
            Enumerable
                .Range(0, Bands)
                .Select(i => Hull(8, Hoop(i), Hoop(i + 1)).Painted(i % 2 == 0 ? Paints.Ember : Paints.Cream))
        );
        return new MeshBuilder(
            Lathe(6, (0.1f, 0), (0.09f, 0.08f), (0.028f, 0.1f), (0.02f, 1.3f)).Painted(Paints.Cream),
            Ball(0.04f, 6).Moved(0, 1.32f, 0).Painted(Paints.Red),
            sock.Moved(0, 1.16f, 0.03f)
        );

        // The sock tapers evenly from 0.11 to 0.05, but its drop grows with the square of i: 0.005
        // at the first joint and 0.125 at the tip, so it sags more towards the end.
        static HullSection Hoop(int i) => new(i * 0.115f, 0.11f - i * 0.012f, 0.11f - i * 0.012f, -0.005f * i * i);
    }

    public static MeshBuilder RunwayLight() =>
        new(
            Lathe(6, (0.045f, 0), (0.035f, 0.06f)).Painted(Paints.Gunmetal),
            Ball(0.042f, 6).Moved(0, 0.09f, 0).Glowing(Paints.Lamp)
        );

    /// <summary>
    /// The cream stripe follows the cone's slope just outside it: at height 0.12 the cone's radius
    /// is 0.0575 and the stripe's 0.061. Reshape one and the other must follow, or the stripe sinks
    /// in.
    /// </summary>
    public static MeshBuilder Cone() =>
        new(
            Box(0.2f, 0.03f, 0.2f, 0.01f).Moved(0, 0.015f, 0).Painted(Paints.Ember.Shaded(0.9f)),
            Lathe(8, (0.08f, 0.03f), (0.02f, 0.27f)).Painted(Paints.Ember),
            Lathe(8, (0.061f, 0.12f), (0.044f, 0.19f)).Painted(Paints.Cream)
        );

    /// <summary>A post-and-rail fence from the origin along z.</summary>
    public static MeshBuilder Fence(int posts)
    {
        const float Pitch = 0.36f;
        // Measured between the centres of the end posts, so there is one gap fewer than there are
        // posts: eight posts give 7 * 0.36 = 2.52. The rails are centred on half of this.
        float length = (posts - 1) * Pitch;
        return new MeshBuilder(
            Enumerable.Range(0, posts).Select(i => Box(0.05f, 0.28f, 0.05f, 0.012f).Moved(0, 0.14f, i * Pitch))
        )
            .Add(
                Box(0.02f, 0.04f, length).Moved(0, 0.21f, length / 2),
                Box(0.02f, 0.04f, length).Moved(0, 0.11f, length / 2)
            )
            .Painted(Paints.Cream);
    }

    /// <summary>A balloon about two units tall, about the middle of its envelope.</summary>
    public static MeshBuilder Balloon(Color cloth) =>
        new(
            Lathe(12, (0.16f, -1), (0.62f, -0.42f), (0.78f, 0), (0.68f, 0.42f), (0.38f, 0.7f), (0, 0.78f))
                .PaintedByFacet(
                    (centre, _) => (int)Maths.Wrap((centre.Heading + 15) / 30, 2) == 0 ? cloth : Paints.Cream
                ),
            Rod(new(0, -0.98f, 0.15f), new(0, -1.2f, 0.12f), 0.015f).Repeated(4).Painted(Paints.Leather),
            Lathe(6, (0.12f, -1.4f), (0.16f, -1.2f)).Painted(Paints.Wood)
        );

    /// <summary>A round-topped outline standing on y = 0, clockwise seen from +z.</summary>
    static Vector3[] Arch(float halfWidth, float height, float z)
    {
        // Fixed for all arches, so that any two have the same twelve points and can be lofted or
        // zipped together. Being odd, it leaves no corner at the very top.
        const int Facets = 9;
        // The sides rise straight to a quarter of the height before the curve begins. The two
        // topmost corners have a sine of about 0.985, and 0.25 + 0.76 * 0.985 is about 0.998, so
        // 0.76 rather than 0.75 brings the flat top up to the asked height.
        return
        [
            new(halfWidth, 0, z),
            .. Enumerable
                .Range(0, Facets + 1)
                .Select(i => new Vector3(
                    halfWidth * float.CosPi((float)i / Facets),
                    height * (0.25f + 0.76f * float.SinPi((float)i / Facets)),
                    z
                )),
            new(-halfWidth, 0, z),
        ];
    }

    /// <summary>A raised border along an arch.</summary>
    static MeshBuilder Frame(float halfWidth, float height, float thickness, float z)
    {
        var (inner, outer) = (Arch(halfWidth, height, z), Arch(halfWidth + thickness, height + thickness, z));
        var depth = Vector3.Forward * 0.08f;
        // Each pair of matching inner and outer points becomes a four-cornered section, and
        // lofting through the sections sweeps it along the arch. The border is 0.16 deep, half of
        // it on either side of z.
        return Loft([.. inner.Zip(outer, (a, b) => new[] { a - depth, b - depth, b + depth, a + depth })]);
    }
}
