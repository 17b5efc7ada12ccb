/*
 * Composes the cliff top into the meshes that Airfield's recipe for the grounds asks for. Compose
 * raises three mesas on one Landscape, then Pave lays the runway, taxiway and apron, Furnish sets
 * out buildings and clutter, and Garden plants palms and scatters tufts off the paving. All of
 * them add to that same landscape, so they must run before Land turns it into meshes. Garden
 * repeats the places and headings of the paving in its own footprints, which have to change along
 * with Pave.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.AirfieldBuildings;

namespace Skyrift.Views;

/// <summary>The cliff top around the pad, which stands at the origin. The camera looks along z from just before it.</summary>
static class AirfieldGrounds
{
    /// <summary>
    /// Airfield lowers the island by this same amount, which brings the cliff top back to the level
    /// of the ground under the pad. Models put on the land have to be raised by it.
    /// </summary>
    public const float Height = 3.4f;

    const float RunwayHeading = 24;
    /// <summary>
    /// This points the hangar at the pad: from (-3.75, 5.5) the origin lies along (3.75, -5.5), a
    /// heading of about 145.7 degrees. It is not computed from HangarPlace, so moving the hangar
    /// means working it out again.
    /// </summary>
    const float HangarHeading = 145.7f;

    static readonly Color Concrete = Color.Hex(0xDDD3C2);
    static readonly Color Tarmac = Color.Hex(0x6C7694);
    static readonly Vector2 HangarPlace = new(-3.75f, 5.5f);

    static readonly (float X, float Z, float Size)[] Palms =
    [
        (-5.7f, 3.7f, 1.9f),
        (-7.4f, 7.2f, 1.45f),
        (-5.1f, 1.1f, 1.7f),
        (-3.5f, 8, 1.45f),
        (-8.5f, 3.9f, 1.9f),
        (5.7f, 3.9f, 1.9f),
        (8.4f, 5.6f, 1.4f),
        (5.3f, 1.2f, 1.6f),
        (9.4f, 3.2f, 2),
    ];

    public static IEnumerable<(Mesh, Material)> Compose()
    {
        var land = new Landscape(Seascape.Palette, Rect.Between(new(-11, -2), new(17, 14)), texelsPerUnit: 22, seed: 4)
        {
            Light = Airfield.Daylight,
        };
        // The mesas overlap, and tops at exactly the same height would flicker where they meet, so
        // each differs from the next by a thousandth.
        land.Mesa(Footprints.Turned(new(0, -1.1f), 0, new(11, 2), 2), Height - 0.002f);
        land.Mesa(Footprints.Turned(new(-8, 4.6f), 0, new(4.1f, 1.9f), 2.2f), Height - 0.001f);
        land.Mesa(Footprints.Turned(new(7.9f, 3.4f), 0, new(3, 1.2f), 2), Height);
        Pave(land);
        Furnish(land);
        Garden(land);
        return land.Land();
    }

    static void Pave(Landscape land)
    {
        // Flat layers are told apart by tiny lifts: concrete 0.006, tarmac 0.012, markings 0.018,
        // with the taxiway's at 0.008 and 0.014 between them. The wooden box has its top at 0 and
        // underlies the far half, which reaches out past the edge of the front mesa.
        var runway = new MeshBuilder(
            Slab(1.7f, 5.1f, Concrete).Moved(0, 0.006f, 2.55f),
            Slab(1.5f, 5.1f, Tarmac).Moved(0, 0.012f, 2.55f),
            Box(1.74f, 0.2f, 2.6f).Moved(0, -0.1f, 3.82f).Painted(Paints.Wood)
        );
        for (int i = 0; i < 4; i++)
        {
            runway.Add(Slab(0.09f, 0.38f, Paints.Cream).Moved(0, 0.018f, 2.25f + i * 0.62f));
            runway.Add(RunwayLight().Moved(0.8f, 0, 2.3f + i * 0.88f).Mirrored());
        }
        for (int i = -2; i <= 2; i++)
            runway.Add(Slab(0.14f, 0.42f, Paints.Cream).Moved(i * 0.27f, 0.018f, 4.78f));
        land.Put(runway.Turned(0, RunwayHeading, 0), default, Height);

        var taxiway = new MeshBuilder(
            Slab(1.3f, 4, Concrete.Shaded(0.96f)).Moved(0, 0.008f, 2),
            Slab(0.06f, 4, Paints.Yellow).Moved(0, 0.014f, 2)
        );
        // The strip is 4 long and the hangar about 6.66 from the pad, so the stretch of 1.33 makes
        // it 5.33. It stops 1.33 short of the origin, hidden under the apron, which spans 0.9 to
        // 1.59.
        land.Put(taxiway.Scaled(1, 1, HangarPlace.Length() / 5).Turned(0, HangarHeading, 0), HangarPlace, Height);

        var apron = new MeshBuilder(
            Disc(1.5f, 24, hole: 0.9f)
                .PaintedByFacet(
                    (centre, _) => Concrete.Shaded((int)Maths.Wrap((centre.Heading + 7.5f) / 30, 2) == 0 ? 1 : 0.95f)
                ),
            Sleeve(
                    Circle(24, 1.59f, -0.03f),
                    Circle(24, 1.57f, 0.02f),
                    Circle(24, 1.5f, 0.02f),
                    Circle(24, 1.49f, -0.01f)
                )
                .Painted(Paints.Plaster)
        );
        land.Put(apron, default, Height + 0.026f);
        // The pad is a separate object and not part of the land, so a plain drum of about its
        // width stands in for it when shadows are cast.
        land.AddShadowOf(Lathe(24, (1.06f, 0), (1.04f, 0.34f)).Moved(0, Height, 0));
    }

    static void Furnish(Landscape land)
    {
        var roof = land.Palette.roof;
        Put(Hangar(roof).Turned(0, HangarHeading, 0), HangarPlace.X, HangarPlace.Y);
        Put(ControlTower(roof).Turned(0, 215, 0), 4.25f, 5.2f);
        Put(Windsock().Turned(0, 290, 0).Scaled(0.62f), 2.35f, 2.3f);
        // Land.Add takes the points as they are, without Put's lift, so Height is added here. The
        // string runs from the tower's balcony to the palm at (5.7, 3.9) and must follow if either
        // moves.
        land.Add(
            Harbour.Bunting(new(4.7f, Height + 1.12f, 4.8f), new(5.55f, Height + 1.3f, 3.9f), -Vector3.Up, size: 0.17f)
        );

        Put(Crate(0.38f, 20), -2.95f, 1.5f);
        Put(Crate(0.29f, -15), -2.6f, 1.15f);
        // Shares the first crate's place and is lifted by that crate's size, 0.38, to rest on top
        // of it.
        Put(Crate(0.27f, 48).Moved(0, 0.38f, 0), -2.95f, 1.5f);
        Put(Harbour.Drum(Paints.Ally).Scaled(0.52f), 2.5f, 1.05f);
        Put(Harbour.Drum(Paints.Red).Scaled(0.52f), 2.8f, 1.25f);

        Put(Cone(), -1.85f, 0.1f);
        Put(Cone(), 1.85f, 0.3f);
        Put(Fence(posts: 8).Turned(0, 112, 0), 3, 3.5f);
        Put(Fence(posts: 7).Turned(0, 255, 0), -3.9f, 3);

        void Put(MeshBuilder model, float x, float z) => land.Put(model, new(x, z), Height);
        static MeshBuilder Crate(float size, float heading) =>
            Harbour.Crate(Paints.Crate).Moved(0, 0.5f, 0).Scaled(size).Turned(0, heading, 0);
    }

    static void Garden(Landscape land)
    {
        const int Tufts = 190;
        // Palms, bushes and tufts draw from the same dice in turn, so adding a palm also
        // rearranges what is planted after it.
        var (dice, palette) = (land.Dice, land.Palette);
        foreach (var (x, z, size) in Palms)
        {
            land.Put(
                Plants
                    .Palm(palette.leaves, dice, fronds: 8)
                    .Turned(0, x < 0 ? dice.Between(-40, 40) : dice.Between(140, 220), 0)
                    .Scaled(size),
                new(x, z),
                Height
            );
            land.Put(Plants.Bush(palette.leaves, dice).Scaled(1.3f), new(x + 0.4f, z - 0.35f), Height);
            land.Put(Plants.Bush(dice.Pick(palette.leaves, palette.blossom), dice), new(x - 0.3f, z - 0.4f), Height);
        }

        // Each footprint is about 0.1 wider than the paving it guards, such as 0.95 against the
        // runway's half width of 0.85. The taxiway's reaches 6 from the hangar, and the circle
        // covers the remainder up to the pad.
        Footprint[] paved =
        [
            Footprints.Circle(default, 1.68f),
            Footprints.Turned(default, RunwayHeading, new(0.95f, 6), 0),
            Footprints.Turned(HangarPlace, HangarHeading, new(0.75f, 6), 0),
        ];
        for (int i = 0; i < Tufts; i++)
        {
            var place = new Vector2(dice.Between(-7, 7), dice.Between(-1.6f, 2.5f));
            // A negative distance means inside the footprint. Such a place is dropped and not
            // drawn again, so fewer than 190 plants may appear.
            if (!paved.Any(plan => plan.Distance(place, out _) < 0))
                land.Put(
                    i % 3 == 0
                        ? Plants.Daisy(dice.Pick(Paints.Cream, palette.blossom), dice)
                        : Plants.Tuft(palette.grass, dice),
                    place,
                    Height
                );
        }
    }

    /// <summary>
    /// A four-sided disc of radius √0.5 is a square with sides of 1, so scaling it gives exactly
    /// the width and length asked for. It is centred, hence the shifts by half a length in Pave.
    /// </summary>
    static MeshBuilder Slab(float width, float length, Color color) =>
        Disc(MathF.Sqrt(0.5f), 4).Scaled(width, 1, length).Painted(color);
}
