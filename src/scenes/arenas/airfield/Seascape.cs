/*
 * Assembles the distant backdrop that Airfield hangs beneath its island: water with headlands and
 * islets, a ring of clouds, a balloon and the sky dome. Each part has its own recipe, since the
 * clouds and the balloon move by Hover while water and sky stand still. Palette and HorizonBlue
 * are used outside as well, by the airfield's grounds and the menu camera, so changing them alters
 * more than the sea. The random choices for clouds come from a fixed seed, which keeps their
 * layout the same on each build.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>What is seen from the airfield's cliff: the sea at y = 0, islands fading into the distance, and the sky.</summary>
static class Seascape
{
    const float SkyRadius = 300;

    /// <summary>The cliff hides all water nearer than this, and hidden water still costs time to draw.</summary>
    const float Nearest = 12;

    /// <summary>
    /// The camera's background and the foot of the sky dome share this colour, and the low clouds
    /// are a lighter shade of it, so that the distance blends together.
    /// </summary>
    public static readonly Color HorizonBlue = Color.Hex(0xCDEFFF);
    static readonly Color ZenithBlue = Color.Hex(0x2F9BFA);

    public static readonly IslandPalette Palette = new()
    {
        deep = Color.Hex(0x1B8FE0),
        shallow = Color.Hex(0x4FDAD8),
        sand = Color.Hex(0xF9E4AC),
        grass = Color.Hex(0x78C94C),
        rock = Color.Hex(0xE6A56C),
        leaves = Color.Hex(0x3DB85A),
        blossom = Color.Hex(0xFF8FB4),
        roof = Color.Hex(0xF2554A),
        cloud = Color.White,
        trees = TreeKind.Palm,
    };

    /// <summary>
    /// The order matters: ComposeWaters picks the building by index. Inserting a row shifts the
    /// lighthouse, the windmill and the cottages to other headlands.
    /// </summary>
    static readonly (float X, float Z, float Radius, float Height)[] Headlands =
    [
        (11, 52, 2, 1.6f),
        (15, 55, 2.6f, 3.3f),
        (19.5f, 53, 2.2f, 2.1f),
        (-10.5f, 64, 2.4f, 1.7f),
        (-15, 68, 3, 3.2f),
        (-21, 64, 3, 2.2f),
        (-44, 50, 4, 3.4f),
        (-52, 54, 4, 5),
        (46, 56, 4, 4.4f),
        (53, 53, 3, 2.4f),
        (7, 110, 4, 2.2f),
        (12, 114, 3.6f, 3.6f),
        (-56, 104, 6, 5),
        (62, 102, 6, 4),
    ];

    /// <summary>
    /// The dome is seen from within, so its faces must be drawn from both sides.
    /// </summary>
    static readonly Material Unlit = new("Unlit") { DoubleSided = true };
    static readonly Material Lit = new Material("Lit").Set("_Glow", 0.35f);
    static readonly Scenery.Recipe Waters = new(ComposeWaters);
    static readonly Scenery.Recipe Sky = new(() => [(SkyDome().Build(), Unlit)]);
    static readonly Scenery.Recipe CloudBanks = new(ComposeClouds);
    static readonly Scenery.Recipe Balloon = new(() => [(AirfieldBuildings.Balloon(Paints.Ember).Build(), Lit)]);

    public static SceneObject Build() =>
        new(
            "Seascape",
            new Scenery(Waters),
            new Scenery(Sky),
            new SceneObject("Clouds", new Scenery(CloudBanks), new Hover { Spin = new(0, 0.22f, 0) }),
            new SceneObject(
                "Balloon",
                new Scenery(Balloon),
                new Hover
                {
                    Spin = new(0, 6, 0),
                    Sway = new(0.5f, 0.35f, 0),
                    Period = 14,
                }
            ).At(3.4f, 7.6f, 40).Scaled(1.15f)
        );

    static IEnumerable<(Mesh, Material)> ComposeWaters()
    {
        // The first rectangle is the detailed part and has to contain the headlands, whose
        // outlines reach about 70 to the side and 118 away. Only the plain water goes on to the
        // horizon.
        var land = new Landscape(Palette, Rect.Between(new(-76, Nearest), new(76, 122)), texelsPerUnit: 4, seed: 9)
        {
            Light = Airfield.Daylight,
            Waters = Rect.Between(new(-Landscape.Horizon, Nearest), new(Landscape.Horizon)),
            Haze = Color.Hex(0x7CCBFF, alpha: 0.4f),
        };
        foreach (var (i, (x, z, radius, height)) in Headlands.Index())
        {
            // Turned by 90 degrees, the outline is stretched across the view and not along it: a
            // radius of 4 gives 10.4 across and 8 deep.
            var plan = Footprints.Turned(new(x, z), 90, new(0, radius * 0.3f), radius);
            land.Mesa(plan, height, beach: 0.7f);
            // Indices 0, 3, 6, 9 and 12 get cottages. Headlands without a building get four trees
            // in place of two.
            var building = i switch
            {
                1 => Buildings.Lighthouse(Palette.roof),
                4 => Buildings.Windmill(Palette.roof),
                _ => i % 3 == 0 ? Buildings.Cottage(Palette.roof) : null,
            };
            land.Plant(plan, height, trees: building is null ? 4 : 2, size: 1.8f, building);
        }
        land.Islet(IsletKind.Village, new(-3.5f, 33), 2.3f);

        land.Islet(IsletKind.Grove, new(3, 56), 2.2f);
        land.Islet(IsletKind.Sailboat, new(3.6f, 36), 0);
        land.Islet(IsletKind.Sailboat, new(-8, 46), 0);
        return [.. land.Land(), .. land.Sea()];
    }

    static IEnumerable<(Mesh, Material)> ComposeClouds()
    {
        // Keep this even: with an odd count, the first and last banks, which are neighbours on the
        // circle, would both be low.
        const int Count = 26;
        var dice = new Random(2);
        for (int i = 0; i < Count; i++)
        {
            // Every other bank sits on the horizon, and the rest float above it.
            bool isLow = i % 2 == 0;
            // Low banks stand at 270 and high ones at 240, both inside the sky's radius of 300, so
            // the dome does not hide them and high banks pass in front of low ones.
            var bank = Clouds
                .Cumulus(isLow ? HorizonBlue.Lighter(0.25f) : Color.Hex(0xC4DCFA), dice)
                .Scaled(isLow ? dice.Between(11, 16) : dice.Between(5, 8.5f))
                .Moved(0, isLow ? 1 : dice.Between(22, 40), isLow ? 270 : 240);
            // Banks are spaced by 360 / 26, about 13.8 degrees. A jitter of up to 3 either way
            // leaves at least 7.8 between neighbours' headings.
            yield return (bank.Turned(0, 360f * i / Count + dice.Between(-3, 3), 0).Build(), new Material("Unlit"));
        }
    }

    /// <summary>
    /// The lowest ring lies below the sea's level, so no gap opens at the horizon. The square root
    /// makes the blue deepen quickly at first: at height 22 the blend is already about 0.48, where
    /// a straight one would give 0.23.
    /// </summary>
    static MeshBuilder SkyDome() =>
        Sleeve(
                Circle(24, SkyRadius, -5),
                Circle(24, SkyRadius, 22),
                Circle(24, SkyRadius, 75),
                Circle(24, SkyRadius * 0.7f, 220),
                Circle(24, 0, 260)
            )
            .Painted(at => Color.Lerp(HorizonBlue, ZenithBlue, MathF.Sqrt(Maths.Progress(0, 95, at.Y))));
}
