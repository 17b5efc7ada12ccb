/*
 * Builds low-poly buildings by joining primitive solids from Shapes, each painted on its own and
 * then merged into one MeshBuilder. A part is shaped about the origin and then turned, mirrored or
 * repeated before or after it is moved, so the order of calls in a chain decides where it ends up.
 * Neighbouring parts overlap slightly or stand proud of each other, which hides seams and keeps
 * two colours out of the same plane. The methods hold no state; Fort borrows Flag for its roof,
 * and Cottage takes both its end walls from Gable.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The islanders' buildings, each standing on the origin with its door towards +z.</summary>
static class Buildings
{
    /// <summary>
    /// The roof slabs tilt by 38 degrees because the gable climbs 0.36 over a half width of 0.45,
    /// so changing the gable means changing the tilt too. The three window bars run right through
    /// the house and stick out 0.02 at each end, so that one box makes the windows of two opposite
    /// walls.
    /// </summary>
    public static MeshBuilder Cottage(Color roof) =>
        new(
            Loft(Gable(0.45f, 0.52f, 0.88f, -0.4f), Gable(0.45f, 0.52f, 0.88f, 0.4f)).Painted(Paints.Plaster),
            Box(0.74f, 0.08f, 1, 0.02f).Turned(0, 0, -38).Moved(0.27f, 0.71f, 0).Mirrored().Painted(roof),
            Box(0.1f, 0.07f, 1.04f).Moved(0, 0.94f, 0).Painted(roof.Shaded(0.8f)),
            Box(0.15f, 0.36f, 0.15f).Moved(0.24f, 0.88f, -0.2f).Painted(Paints.Stone),
            Box(0.2f, 0.36f, 0.04f).Moved(-0.14f, 0.18f, 0.4f).Painted(Paints.Leather),
            new MeshBuilder(
                Box(0.17f, 0.17f, 0.84f).Moved(0.2f, 0.32f, 0),
                Box(0.94f, 0.17f, 0.17f).Moved(0, 0.28f, 0.16f),
                Box(0.94f, 0.17f, 0.17f).Moved(0, 0.28f, -0.16f)
            ).Painted(Paints.Window)
        );

    /// <summary>
    /// The upper thatch starts at 0.7, below the lower tier's top at 0.74, which leaves no gap. Its
    /// turn of 25 degrees is about half of a seventh of a circle, so that the corners of the tiers
    /// alternate.
    /// </summary>
    public static MeshBuilder Hut() =>
        new(
            Lathe(7, (0.46f, 0), (0.44f, 0.48f)).Painted(Paints.Wood),
            Lathe(7, (0.68f, 0.38f), (0.68f, 0.45f), (0.34f, 0.74f)).Painted(Paints.Thatch.Shaded(0.9f)),
            Lathe(7, (0.42f, 0.7f), (0.06f, 1.02f), (0.11f, 1.14f)).Turned(0, 25, 0).Painted(Paints.Thatch),
            Box(0.22f, 0.34f, 0.06f).Moved(0, 0.17f, 0.41f).Painted(Paints.Soot)
        );

    /// <summary>A striped lighthouse, two units tall.</summary>
    public static MeshBuilder Lighthouse(Color stripes)
    {
        // Plaster takes the even bands and the stripe colour the odd ones, so four bands begin in
        // plaster and end in colour under the gallery.
        const int Bands = 4;
        return new MeshBuilder(
            Lathe(8, (0.52f, 0), (0.48f, 0.18f)).Painted(Paints.Stone),
            Lathe(8, (0.27f, 1.32f), (0.43f, 1.42f), (0.43f, 1.49f)).Painted(Paints.Gunmetal),
            Lathe(8, (0.22f, 1.49f), (0.22f, 1.74f)).Glowing(Paints.Lamp),
            Lathe(8, (0.33f, 1.74f), (0.05f, 1.98f), (0, 2.12f)).Painted(stripes),
            Box(0.18f, 0.3f, 0.08f).Moved(0, 0.32f, 0.34f).Painted(Paints.Leather)
        ).Add(
            Enumerable
                .Range(0, Bands)
                .Select(i => Lathe(8, Course(i), Course(i + 1)).Painted(i % 2 == 0 ? Paints.Plaster : stripes))
        );

        // Gives the radius and height of the joint below band i, so neighbouring bands share an
        // edge. Joint 2 of 4 is (0.34, 0.75). Without the cast, integer division would leave each
        // joint below the last at the bottom.
        static (float, float) Course(int i) =>
            (float.Lerp(0.41f, 0.27f, (float)i / Bands), float.Lerp(0.18f, 1.32f, (float)i / Bands));
    }

    /// <summary>
    /// One arm is laid flat along z, repeated about the upright axis and spun by 28 degrees, and
    /// only then tipped by 82 degrees and moved in front of the cap. Tipping first would spoil the
    /// wheel, as the copies are made about y.
    /// </summary>
    public static MeshBuilder Windmill(Color roof) =>
        new(
            Lathe(8, (0.5f, 0), (0.47f, 0.2f)).Painted(Paints.Stone),
            Lathe(8, (0.45f, 0.2f), (0.32f, 1.1f)).Painted(Paints.Plaster),
            Lathe(8, (0.41f, 1.08f), (0.33f, 1.34f), (0, 1.58f)).Painted(roof),
            Box(0.2f, 0.36f, 0.1f).Moved(0, 0.2f, 0.42f).Painted(Paints.Leather),
            new MeshBuilder(
                Box(0.05f, 0.05f, 0.85f).Moved(0, 0, 0.42f).Painted(Paints.Leather),
                Box(0.24f, 0.025f, 0.6f).Moved(0.12f, 0, 0.54f).Painted(Paints.Cream)
            )
                .Repeated(4)
                .Turned(0, 28, 0)
                .Turned(82, 0, 0)
                .Moved(0, 1.15f, 0.5f)
        );

    /// <summary>A round fort that stands in the sea, one unit in radius, with battlements at the given height.</summary>
    public static MeshBuilder Fort(float height, Color roof)
    {
        const int Sides = 12;
        // The levels below the battlements hang from this one, so a taller fort only gains shaft.
        // At a height of 3 the gallery is at 2.45 and the shaft runs from 0.6 to 2. The height
        // must exceed 1.6, or the shaft's top falls below its foot.
        var gallery = height - 0.55f;
        return new MeshBuilder(
            Lathe(Sides, (1.12f, 0), (1.06f, 0.55f), (0.93f, 0.65f)).Painted(Paints.Stone.Shaded(0.72f)),
            Lathe(Sides, (0.93f, 0.6f), (0.9f, gallery - 0.45f))
                .Painted(at => Paints.Stone.Shaded(0.85f + 0.25f * at.Y / height)),
            Lathe(Sides, (0.92f, gallery - 0.45f), (0.92f, gallery - 0.1f)).Painted(roof),
            Lathe(
                    Sides,
                    (0.9f, gallery - 0.1f),
                    (1.02f, gallery),
                    (1.02f, height - 0.2f),
                    (0.8f, height - 0.2f),
                    (0.8f, height - 0.36f)
                )
                .Painted(Paints.Stone.Shaded(1.12f)),
            Disc(0.8f, Sides).Moved(0, height - 0.35f, 0).Painted(Paints.Wood),
            Box(0.4f, 0.26f, 0.24f, 0.03f).Moved(0, height - 0.1f, 0.87f).Repeated(8).Painted(Paints.Plaster),
            Box(0.16f, 0.42f, 0.06f).Moved(0, gallery - 0.95f, 0.87f).Repeated(6).Painted(Paints.Soot),
            Lathe(8, (0.4f, height - 0.35f), (0.4f, height)).Painted(Paints.Plaster),
            Lathe(8, (0.56f, height), (0.24f, height + 0.3f), (0, height + 0.7f)).Painted(roof),
            Flag(Paints.Yellow).Scaled(0.6f).Moved(0, height + 0.55f, 0)
        );
    }

    /// <summary>A pennant on a pole one unit tall.</summary>
    public static MeshBuilder Flag(Color cloth) =>
        new(
            Lathe(4, (0.04f, 0), (0.03f, 1)).Painted(Paints.Cream),
            new MeshBuilder()
                .Facet(new(0, 1, 0), new(0.08f, 0.9f, -0.35f), new(-0.06f, 0.64f, -0.35f), new(0, 0.55f, 0))
                .Facet(new(0.08f, 0.9f, -0.35f), new(-0.08f, 0.76f, -0.8f), new(-0.06f, 0.64f, -0.35f))
                .TwoSided()
                .Painted(cloth)
        );

    /// <summary>
    /// Runs around the end wall from one bottom corner, over the ridge, to the other side. Both
    /// ends of a loft need the same points in the same order, so that its walls join matching
    /// corners.
    /// </summary>
    static Vector3[] Gable(float halfWidth, float eaves, float ridge, float z) =>
        [
            new(-halfWidth, 0, z),
            new(halfWidth, 0, z),
            new(halfWidth, eaves, z),
            new(0, ridge, z),
            new(-halfWidth, eaves, z),
        ];
}
