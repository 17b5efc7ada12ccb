/*
 * Dresses the water with small sights, one for each call of Islet, which branches on the kind. The
 * branches combine the Landscape's own tools: a shore with boulders or a shrine, a planted meadow,
 * or a boat with a ripple round it. Colours and bearings come from the landscape's shared dice, so
 * the order of calls affects how each islet turns out.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The small sights that lie below the flight plane.</summary>
static class Islets
{
    /// <summary>Everything down here is a little smaller, so that nobody takes it for something to steer round.</summary>
    const float Size = 0.85f;

    extension(Landscape land)
    {
        public void Islet(IsletKind kind, Vector2 centre, float radius)
        {
            var (dice, palette) = (land.Dice, land.Palette);
            switch (kind)
            {
                case IsletKind.Sandbank:
                    land.AddShore(Footprints.Circle(centre, radius), wobble: 0.2f);
                    land.Boulder(centre + Away(dice, radius * 0.85f), 0.26f);
                    land.Boulder(centre + Away(dice, radius * 0.7f), 0.16f);
                    break;
                case IsletKind.Grove:
                    var grove = land.Meadow(centre, radius);
                    // A radius of 2 gives 6 trees, to which Plant adds up to 4 bushes and 4 clumps
                    // of flowers.
                    land.Plant(grove.Plan, grove.Height, trees: (int)(radius * radius * 1.5f), Size);
                    land.Boulder(centre + Away(dice, radius * 0.9f), 0.3f);
                    break;
                case IsletKind.Village:
                    land.Village(centre, radius);
                    break;
                case IsletKind.Shrine:
                    land.AddShore(Footprints.Circle(centre, radius), wobble: 0.12f);
                    land.Put(Shrine(), centre);
                    break;
                // Takes Tug and whatever kind is not named above; all but Tug become a sailboat.
                default:
                    var hull = dice.Pick(palette.roof, Paints.Yellow, Paints.Cream);
                    // Drawn once for both the hull and its ripple, so that the two stay aligned.
                    float heading = dice.Heading();
                    land.Put(
                        (kind == IsletKind.Tug ? Harbour.Tug(hull) : Harbour.Sailboat(hull))
                            .Turned(0, heading, 0)
                            .Scaled(Size),
                        centre
                    );
                    // No half width and a rounding of 0.36 make a capsule 0.72 wide and 1.44 long,
                    // lying along the heading.
                    land.AddRipple(Footprints.Turned(centre, heading, new(0, 0.36f), 0.36f));
                    break;
            }
        }

        /// <summary>Marks the water around something that floats.</summary>
        public void AddRipple(Footprint plan) =>
            land.Add(
                new MeshBuilder()
                    .Facet([.. plan.Outline(0.28f).Select(point => Footprint.Raise(point, 0.02f))])
                    .Glowing(Color.Lerp(land.Palette.shallow, Color.White, 0.45f))
            );

        void Village(Vector2 centre, float radius)
        {
            var (dice, palette) = (land.Dice, land.Palette);
            var meadow = land.Meadow(centre, radius);
            var home = palette.trees == TreeKind.Palm ? Buildings.Hut() : Buildings.Cottage(palette.roof);
            // Plant keeps 0.36 in from the edge it is given, so the grown plan lets plants stand
            // 0.21 from the meadow's own.
            land.Plant(meadow.Plan.Grown(0.15f), meadow.Height, trees: 3, Size, home);

            float heading = dice.Heading();
            // Dividing by Size cancels the scaling that follows: at radius 3 the offset of 2.54
            // shrinks to 2.16, between the meadow's plan at 1.98 and the shore at 3. Turning comes
            // last, so that it swings the offset too.
            land.Put(Harbour.Pier(7).Moved(0, 0, radius * 0.72f / Size).Scaled(Size).Turned(0, heading, 0), centre);
        }
    }

    /// <summary>The ring of standing stones that crystals rise from.</summary>
    static MeshBuilder Shrine() =>
        new(
            Lathe(12, (2, 0), (1.95f, 0.16f)).Painted(Paints.Gunmetal),
            Lathe(12, (1.35f, 0.16f), (1.28f, 0.36f), (0.85f, 0.36f), (0.8f, 0.2f))
                .Painted(Paints.Gunmetal.Lighter(0.3f)),
            Disc(0.82f, 12)
                .Moved(0, 0.24f, 0)
                .Glowing(default)
                .Painted(at => Color.Lerp(Paints.Amethyst, Paints.Ink, at.Flat.Length())),
            new MeshBuilder(
                Lathe(4, (0.26f, 0.16f), (0.19f, 0.85f), (0.23f, 0.88f), (0.2f, 0.98f)).Painted(Paints.Plaster),
                Lathe(4, (0, 1), (0.12f, 1.14f), (0, 1.36f)).Glowing(Paints.Plasma)
            )
                .Moved(0, 0, 1.62f)
                .Repeated(6)
        );

    /// <summary>
    /// Only the bearing is random; the distance is exact.
    /// </summary>
    static Vector2 Away(Random dice, float distance) =>
        Footprint.Flatten(Vector3.FromHeading(dice.Heading())) * distance;
}
