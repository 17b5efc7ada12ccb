/*
 * Models boats, a pier, a pylon, bunting and cargo out of Shapes primitives and hand-placed
 * facets. Sailboat and Tug both start from the hull that Boat extrudes, then add their own upper
 * works at heights that fit its deck. Pier and Bunting grow by a loop, with as many pieces as the
 * caller's count or distance asks for, while Pylon stacks a fixed number of bands. Each call
 * returns a new builder, and no state is shared between calls.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>What floats on the sea or stands in it. The waterline is y = 0 and bows point along z.</summary>
static class Harbour
{
    /// <summary>
    /// Both sails are pushed towards +x, as if by one wind: the cream one trails aft of the mast
    /// and the hull-coloured one reaches forward to the bow.
    /// </summary>
    public static MeshBuilder Sailboat(Color hull) =>
        new(
            Boat(hull),
            Lathe(4, (0.035f, 0.1f), (0.025f, 1.45f)).Moved(0, 0, 0.12f).Painted(Paints.Leather),
            Sail(new(0, 1.4f, 0.1f), new(0, 0.38f, 0.1f), new(0.34f, 0.38f, -0.62f)).Painted(Paints.Cream),
            Sail(new(0, 1.25f, 0.15f), new(0, 0.28f, 0.76f), new(0.26f, 0.36f, 0.16f)).Painted(hull)
        );

    /// <summary>
    /// The window box is wider than the cabin by 0.01 a side and reaches 0.01 past its front, but
    /// stops short of its back, so glass shows on three sides. The cabin starts below the deck,
    /// which hides its lower edge.
    /// </summary>
    public static MeshBuilder Tug(Color hull) =>
        new(
            Boat(hull).Scaled(1.2f, 1.1f, 1.1f),
            Box(0.42f, 0.36f, 0.46f, 0.04f).Moved(0, 0.36f, 0.08f).Painted(Paints.Plaster),
            Box(0.44f, 0.1f, 0.3f).Moved(0, 0.43f, 0.17f).Painted(Paints.Window),
            Box(0.5f, 0.06f, 0.54f, 0.02f).Moved(0, 0.56f, 0.08f).Painted(hull),
            Lathe(6, (0.1f, 0.2f), (0.1f, 0.66f)).Moved(0, 0, -0.3f).Painted(Paints.Yellow),
            Lathe(6, (0.11f, 0.66f), (0.11f, 0.76f)).Moved(0, 0, -0.3f).Painted(Paints.Soot)
        );

    /// <summary>A boardwalk from the origin along z.</summary>
    public static MeshBuilder Pier(int planks)
    {
        // From one plank's centre to the next; each plank is 0.025 shorter than this, which leaves
        // the gap between them.
        const float Pitch = 0.24f;
        var pier = new MeshBuilder();
        for (int i = 0; i < planks; i++)
        {
            pier.Add(
                Box(0.66f, 0.05f, Pitch - 0.025f)
                    .Moved(0, 0.24f, i * Pitch)
                    .Painted(Paints.Wood.Shaded(i % 2 == 0 ? 1.1f : 0.98f))
            );
            // Counts back from the far end, so that the last plank has posts whatever the length.
            // Eight planks get them at 7, 4 and 1.
            if ((planks - 1 - i) % 3 == 0)
                pier.Add(
                    Lathe(5, (0.055f, 0), (0.055f, 0.4f)).Moved(0.33f, 0, i * Pitch).Mirrored().Painted(Paints.Leather)
                );
        }
        return pier;
    }

    /// <summary>A racing pylon on a float, banded up to a knob at the given height.</summary>
    public static MeshBuilder Pylon(float height, Color bands)
    {
        // An odd number, so that the lowest and the highest band both take the given colour.
        const int Bands = 5;
        return new MeshBuilder(
            Lathe(8, (0.5f, 0), (0.58f, 0.14f), (0.46f, 0.3f)).Painted(Paints.Gunmetal),
            Ball(0.17f, 6).Moved(0, height, 0).Glowing(Paints.Lamp)
        ).Add(
            Enumerable
                .Range(0, Bands)
                .Select(i => Lathe(8, Course(i), Course(i + 1)).Painted(i % 2 == 0 ? bands : Paints.Cream))
        );

        (float, float) Course(int i) =>
            (float.Lerp(0.4f, 0.11f, (float)i / Bands), float.Lerp(0.3f, height, (float)i / Bands));
    }

    /// <summary>A sagging line of pennants, blown out sideways so that they show from above.</summary>
    public static MeshBuilder Bunting(Vector3 from, Vector3 to, Vector3 blown, float size = 0.5f)
    {
        Color[] cloths = [Paints.Red, Paints.Cream, Paints.Yellow, Paints.Cream];
        // Rounds down and then stretches the pennants to fit: a line of 4.2 at size 0.5 gets 8,
        // each about 0.525 wide. A line shorter than one pennant gives an empty builder, and Hung
        // is then not called with a count of zero.
        var count = (int)(Vector3.Distance(from, to) / size);
        var bunting = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var (left, right) = (Hung(i), Hung(i + 1));
            bunting.Add(
                Rod(left, right, size * 0.06f, sides: 3).Painted(Paints.Cream),
                new MeshBuilder()
                    .Facet(left, right, (left + right) / 2 + blown * size)
                    .TwoSided()
                    .Glowing(cloths[i % cloths.Length].Shaded(0.95f))
            );
        }
        return bunting;

        // The sag follows half a sine wave, so it is nothing at both ends and deepest in the
        // middle: 0.3 at size 0.5, however long the line is.
        Vector3 Hung(int i) =>
            Vector3.Lerp(from, to, (float)i / count) - Vector3.UnitY * (size * 0.6f * float.SinPi((float)i / count));
    }

    /// <summary>A braced crate one unit across, about the origin.</summary>
    public static MeshBuilder Crate(Color wood)
    {
        // The panel lies 0.05 below the frame, and the sleeve closes the step between them. The
        // brace loses its underside and ends, which would be hidden, and does so before it is
        // turned, while its normals still line up with the axes.
        var face = new MeshBuilder(
            Disc(0.7f, 4, hole: 0.51f).Moved(0, 0.5f, 0).Painted(wood.Shaded(1.12f)),
            Sleeve(Circle(4, 0.51f, 0.5f), Circle(4, 0.5f, 0.45f)).Painted(wood.Shaded(0.55f)),
            Disc(0.5f, 4).Moved(0, 0.45f, 0).Painted(wood.Shaded(0.8f)),
            Box(0.15f, 0.04f, 1.04f)
                .Without((_, normal) => normal.Y < -0.5f || MathF.Abs(normal.Z) > 0.5f)
                .Turned(0, 45, 0)
                .Moved(0, 0.47f, 0)
                .Painted(wood.Shaded(1.04f))
        );
        // The face as built is the top. Its copy is tipped onto a side and repeated around, which
        // makes five faces and leaves the underside open.
        return new MeshBuilder(face, face.Copy().Turned(90, 0, 0).Repeated(4));
    }

    /// <summary>
    /// The cream band stands 0.015 outside the wall, so that the two surfaces don't flicker through
    /// each other.
    /// </summary>
    public static MeshBuilder Drum(Color paint) =>
        new(
            Lathe(10, (0.27f, 0), (0.27f, 0.7f), (0.23f, 0.7f), (0.23f, 0.66f)).Painted(paint),
            Lathe(10, (0.285f, 0.24f), (0.285f, 0.46f)).Painted(Paints.Cream)
        );

    static MeshBuilder Boat(Color hull)
    {
        Vector2[] deck =
        [
            new(0, 0.8f),
            new(0.24f, 0.42f),
            new(0.31f, -0.1f),
            new(0.23f, -0.62f),
            new(-0.23f, -0.62f),
            new(-0.31f, -0.1f),
            new(-0.24f, 0.42f),
        ];
        // The hull hangs from the deck line at 0.2 and narrows down to -0.02, just under the
        // water. The cream rim rises to 0.23, where the planks lie, drawn in so that the rim shows
        // around them.
        return new MeshBuilder(
            Extrusion(deck, -0.22f, taper: 0.78f).Moved(0, 0.2f, 0).Painted(hull),
            Extrusion(deck, 0.03f, taper: 0.97f).Moved(0, 0.2f, 0).Painted(Paints.Cream),
            Extrusion(deck, 0.01f).Scaled(0.78f, 1, 0.86f).Moved(0, 0.23f, 0).Painted(Paints.Wood)
        );
    }

    static MeshBuilder Sail(Vector3 head, Vector3 tack, Vector3 clew)
    {
        // The middle of the triangle, pushed out towards +x, so that three facets make a shallow
        // bulge instead of a flat sheet.
        var belly = (head + tack + clew) / 3 + new Vector3(0.14f, 0, 0);
        return new MeshBuilder().Facet(head, tack, belly).Facet(tack, clew, belly).Facet(clew, head, belly).TwoSided();
    }
}
