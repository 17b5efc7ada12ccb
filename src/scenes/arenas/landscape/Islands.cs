/*
 * Builds land as stacked rings of points: each shape takes one outline from its plan, roughens it
 * with the landscape's seeded dice, joins successive rings with Sleeve and closes the top with
 * Lawn. Mesa and Meadow add both the mesh and its shore to the Landscape, and Meadow returns the
 * plan and height that Plant needs. The draws come from one shared sequence, so adding, dropping
 * or reordering one changes the scenery made after it.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>Raises rocks, cliffs and islets in a landscape, and plants them.</summary>
static class Islands
{
    const float MeadowHeight = 0.24f;

    extension(Landscape land)
    {
        /// <summary>A flat-topped rock in layers, under a cap of turf that fills the plan.</summary>
        public void Mesa(Footprint plan, float height, float beach = 0.35f)
        {
            var (dice, palette) = (land.Dice, land.Palette);
            float facet = Math.Clamp(plan.Rounding * 0.7f, 0.7f, 1.25f);
            Vector2[] outline = plan.Outline(facet);
            // Stored once, so that a point has the same rib in each ring and the ribs run up the
            // whole rock; a lazy query would draw anew for each ring.
            float[] ribs = [.. outline.Select(_ => dice.Between(-0.11f, 0.11f) * facet)];

            // At height 2 the eaves lie at 1.7 and the ledge between 0.72 and 0.96. Before jitter,
            // the rings climb in order only while the eaves are more than 0.28 above the ledge.
            var (eaves, ledge) = (height - 0.3f, height * dice.Between(0.36f, 0.48f));
            Vector3[][] rings =
            [
                Ring(0, 0.22f, 0),
                Ring(ledge * 0.4f, 0.16f),
                Ring(ledge, 0.1f),
                Ring(ledge + 0.14f, -0.06f),
                Ring((ledge + eaves) / 2, -0.04f),
                Ring(eaves + 0.1f, -0.14f, 0),
            ];
            float[] strata = [0.72f, 0.9f, 1.12f, 0.94f, 1.06f];
            var mesa = new MeshBuilder(
                strata.Select((light, i) => Sleeve(rings[i], rings[i + 1]).Painted(palette.rock.Shaded(light)))
            );

            // Before the shared ribs, the fringe comes in by 0.084 at most and the last rock ring
            // by 0.14, so the turf hangs outside the rock's open top. Zero roughness keeps the top
            // ring level for Lawn.
            var (fringe, brow, top) = (Ring(eaves, 0, 0.14f), Ring(height - 0.1f, 0.03f, 0), Ring(height, -0.2f, 0));
            var turf = palette.grass.Shaded(dice.Between(0.95f, 1.04f));
            mesa.Add(
                Sleeve(fringe, brow).Painted(turf.Shaded(0.84f)),
                Sleeve(brow, top).Painted(turf.Shaded(1.05f)),
                Lawn(top, plan.Centre, turf, dice)
            );
            land.Add(mesa);
            // With the default beach the shore lies 0.5 outside the plan and wanders inwards by
            // 0.35 at most, so sand still shows 0.15 beyond it.
            land.AddShore(plan.Grown(0.15f + beach), wobble: beach);

            foreach (var point in plan.Grown(0.3f).Outline(1.5f).Where(_ => dice.Odds(0.35f)))
                land.Boulder(point, dice.Between(0.25f, 0.48f));

            Vector3[] Ring(float y, float margin, float roughness = 0.09f) =>
                [
                    .. outline.Select(
                        (point, i) =>
                        {
                            plan.Distance(point, out var outward);
                            float bulge = margin + ribs[i] + dice.Between(-0.6f, 0.6f) * roughness;
                            return Footprint.Raise(point + outward * bulge, y + dice.Between(-roughness, roughness));
                        }
                    ),
                ];
        }

        /// <summary>A beach with a low meadow on it.</summary>
        /// <returns>The meadow's plan and height.</returns>
        public (Footprint Plan, float Height) Meadow(Vector2 centre, float radius)
        {
            var dice = land.Dice;
            land.AddShore(Footprints.Circle(centre, radius), wobble: 0.22f);
            var plan = Footprints.Circle(centre, radius * 0.66f);
            // Stored once, since the rings must scale the same ragged points for the sleeves to
            // meet.
            Vector2[] outline =
            [
                .. plan.Outline(0.7f).Select(point => Vector2.Lerp(centre, point, dice.Between(0.9f, 1.12f))),
            ];
            var grass = land.Palette.grass;
            land.Add(
                new MeshBuilder(
                    Sleeve(Ring(1.04f, 0), Ring(1, MeadowHeight * 0.6f)).Painted(grass.Shaded(0.8f)),
                    Sleeve(Ring(1, MeadowHeight * 0.6f), Ring(0.86f, MeadowHeight)).Painted(grass),
                    Lawn(Ring(0.86f, MeadowHeight), centre, grass, dice)
                )
            );
            return (plan, MeadowHeight);

            Vector3[] Ring(float size, float y) =>
                [.. outline.Select(point => Footprint.Raise(Vector2.Lerp(centre, point, size), y))];
        }

        public void Boulder(Vector2 place, float radius, float height = 0) =>
            land.Put(
                Rock(radius, land.Dice.Next(), sides: 5).Painted(land.Palette.rock.Shaded(0.92f)),
                place,
                height + radius * 0.25f
            );

        /// <summary>Scatters trees, bushes and flowers over a plan, around a building in its middle if there is one.</summary>
        public void Plant(Footprint plan, float height, int trees, float size = 1, MeshBuilder? building = null)
        {
            var (dice, palette) = (land.Dice, land.Palette);
            List<(Vector2 Place, float Radius)> taken = [];
            if (building is not null)
            {
                land.Put(building.Turned(0, dice.Between(235, 305), 0).Scaled(size), plan.Centre, height);
                taken.Add((plan.Centre, 0.6f * size));
            }

            for (int i = 0; i < trees; i++)
                TryPut(0.38f * size, () => Plants.Tree(palette, dice).Scaled(size));
            // Runs trees / 2 + 1 times: 3 trees bring two tries each at bushes and flowers, and no
            // trees still bring one.
            for (int i = 0; i <= trees / 2; i++)
            {
                TryPut(0.2f * size, () => Plants.Bush(palette.leaves, dice).Scaled(size));
                TryPut(0.25f, () => Plants.Flowers(dice.Pick(palette.blossom, Paints.Cream, Paints.Yellow), dice));
            }

            // Calls grow only once a place is found, so a plant that finds none in its 14 tries is
            // left out and its model draws no dice.
            void TryPut(float radius, Func<MeshBuilder> grow)
            {
                const int Tries = 14;
                for (int i = 0; i < Tries; i++)
                {
                    var place = plan.Centre + plan.Extent * new Vector2(dice.Between(-1, 1), dice.Between(-1, 1));
                    // Distance is negative inside the plan, so a plant's middle stays at least
                    // 0.36 in from the edge, and its circle may not overlap one already taken.
                    if (
                        plan.Distance(place, out _) > -0.36f
                        || taken.Exists(other => Vector2.Distance(other.Place, place) < other.Radius + radius)
                    )
                        continue;
                    taken.Add((place, radius));
                    land.Put(grow(), place, height);
                    return;
                }
            }
        }
    }

    /// <summary>A level top whose wedges differ a little in tone.</summary>
    static MeshBuilder Lawn(Vector3[] edge, Vector2 centre, Color grass, Random dice)
    {
        // The first edge point gives the height, so the edge must be level and not empty.
        var middle = Footprint.Raise(centre, edge[0].Y);
        var lawn = new MeshBuilder();
        for (int i = 0; i < edge.Length; i++)
            lawn.Facet(middle, edge[i], edge[(i + 1) % edge.Length]);
        return lawn.PaintedByFacet((_, _) => grass.Shaded(dice.Between(0.98f, 1.02f)));
    }
}
