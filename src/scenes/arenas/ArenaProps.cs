using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The looks of the arena's pieces that a rule is attached to. Each is built about its place's origin.</summary>
public static class ArenaProps
{
    const float RaftDeck = Arena.SeaLevel + 0.22f;

    static readonly Material Plain = new Material("Lit").Set("_Rim", 0);
    static readonly Material Vapour = new("Unlit");
    static readonly Material Shadow = new("Unlit", Blend.Alpha);

    // Made once for each place, as the rest of the arena is: a match would otherwise leave its meshes to the next.
    static readonly Dictionary<CrateWallPlace, Scenery.Recipe> crateWalls = [];
    static readonly Dictionary<(CloudPlace, IslandPalette), Scenery.Recipe> clouds = [];
    static readonly Scenery.Recipe AlliedPad = new(() => [(Pad(Paints.Ally).Build(), Plain)]);
    static readonly Scenery.Recipe EnemyPad = new(() => [(Pad(Paints.Enemy).Build(), Plain)]);

    /// <summary>The intact wall, along z, with its shadow; turn it to the place's heading.</summary>
    public static SceneObject CrateWall(CrateWallPlace wall) =>
        new(
            "Crates",
            new Scenery(Made(crateWalls, wall, () => [(Crates(wall).Build(), Plain), (ShadowOf(wall).Build(), Shadow)]))
        );

    public static SceneObject Cloud(CloudPlace cloud, IslandPalette palette) =>
        new(
            "Cloud",
            new Scenery(
                Made(clouds, (cloud, palette), () =>
                    [(CloudShape(cloud, palette).WithoutBacks(Arena.Gaze).Build(), Vapour)]
                )
            ),
            new Hover { Sway = new(0, 0.07f, 0.05f), Period = 5 }
        );

    /// <summary>A floating pad on the sea below a spawn point, in the colour of the player's team or of the other.</summary>
    public static SceneObject SpawnPad(bool isAllied) =>
        new SceneObject("Pad", new Scenery(isAllied ? AlliedPad : EnemyPad)).At(0, Arena.SeaLevel, 0).Scaled(0.85f);

    static Scenery.Recipe Made<TPlace>(
        Dictionary<TPlace, Scenery.Recipe> made,
        TPlace place,
        Func<IEnumerable<(Mesh, Material)>> make
    )
        where TPlace : notnull
    {
        if (!made.TryGetValue(place, out var recipe))
            made[place] = recipe = new(make);
        return recipe;
    }

    internal static MeshBuilder CloudShape(CloudPlace cloud, IslandPalette palette) =>
        Clouds.Bank(cloud.size, palette.cloud, new Random((int)(cloud.at.X * 31 + cloud.at.Y * 7))).Moved(0, -0.55f, 0);

    static MeshBuilder Crates(CrateWallPlace wall)
    {
        const float Size = CrateWallPlace.CrateSize;
        var dice = new Random(wall.count);
        var crates = new MeshBuilder();
        for (int row = 0; row < 2; row++)
        for (int i = 0; i < wall.count; i++)
        {
            var crate = Harbour
                .Crate(Paints.Crate.Shaded(dice.Between(0.94f, 1.04f) - (1 - row) * 0.1f))
                .Scaled(Size * 0.96f, Size, Size * 0.96f);
            crates.Add(
                crate
                    .Turned(0, 90 * dice.Next(2) + dice.Between(-5, 5), 0)
                    .Moved(0, RaftDeck + (row + 0.5f) * Size, (i + 0.5f - wall.count / 2f) * Size)
            );
        }
        return crates;
    }

    /// <summary>This one cannot be baked, since it goes when the wall does.</summary>
    static MeshBuilder ShadowOf(CrateWallPlace wall)
    {
        var sun = new Lighting().SunDirection.Rotated(Quaternion.FromEuler(0, -wall.heading, 0));
        var shadow = Box(wall.Size.X, wall.Size.Y, wall.Size.Z, bevel: 0.1f).Moved(0, wall.Size.Y / 2 + 0.2f, 0);
        // Flattened, only the faces that the sun lights still face up, and those cover the shadow exactly once.
        return shadow
            .Changed(corner => corner with { Position = corner.Position - sun * (corner.Position.Y / sun.Y) })
            .Moved(0, Arena.SeaLevel + 0.05f, 0)
            .Painted(Color.Hex(0x0A2A78, alpha: 0.22f));
    }

    static MeshBuilder Pad(Color team)
    {
        var chevron = new MeshBuilder()
            .Facet(new(0, 0, 0.5f), new(0.48f, 0, 0), new(0.48f, 0, -0.32f), new(0, 0, 0.14f))
            .Mirrored();
        return new MeshBuilder(
            Disc(1.32f, 16).Moved(0, 0.02f, 0).Glowing(Color.Hex(0x93DEEE)),
            Lathe(8, (1.1f, 0), (1.2f, 0.12f), (1.12f, 0.24f)).Painted(Paints.Plaster),
            Disc(0.94f, 8).Moved(0, 0.25f, 0).Painted(team),
            Disc(0.78f, 8).Moved(0, 0.26f, 0).Painted(team.Shaded(0.8f)),
            chevron.Moved(0, 0.27f, -0.06f).Painted(Color.White)
        );
    }
}
