namespace Skyrift.Views;

/// <summary>Gathers what never moves over a stretch of sea, at y = 0, and merges it into a few meshes and one map.</summary>
/// <param name="region">The x and z that the map covers.</param>
sealed class Landscape(IslandPalette palette, Rect region, float texelsPerUnit, int seed)
{
    /// <summary>Land is merged in squares of this size, so that those out of sight can be skipped.</summary>
    const float TileSize = 8;
    public const float Horizon = 350;

    readonly Dictionary<Vector2, MeshBuilder> tiles = [];
    readonly List<MeshBuilder> shadowCasters = [];
    readonly List<Shore> shores = [];
    BakedMap? map;

    public IslandPalette Palette => palette;
    public Random Dice { get; } = new(seed);

    /// <summary>The colour that distance fades to; its alpha is how much of it there is at a hundred units.</summary>
    public Color Haze { get; init; }

    /// <summary>The way that the camera looks at it, give or take its field of view.</summary>
    public Vector3 Gaze { get; init; } = Vector3.Forward;
    public Lighting Light { get; init; } = new();

    /// <summary>The x and z out to which there is water; by default, to the horizon.</summary>
    public Rect Waters { get; init; } = Rect.Around(default, new(2 * Horizon));

    /// <summary>Stands a model at a place and a height.</summary>
    public void Put(MeshBuilder model, Vector2 place, float height = 0) =>
        Add(model.Moved(Footprint.Raise(place, height)));

    public void Add(MeshBuilder model)
    {
        var tile = Vector2.Round(Footprint.Flatten(model.Corners[0].Position) / TileSize);
        if (!tiles.TryAdd(tile, model.Copy()))
            tiles[tile].Add(model);
        AddShadowOf(model);
    }

    /// <summary>Bakes the shadow of something that is drawn apart.</summary>
    public void AddShadowOf(MeshBuilder model) => shadowCasters.Add(model);

    /// <summary>Lays sand inside a plan, and foam and shallows around it.</summary>
    public void AddShore(Footprint plan, float wobble = 0, float depth = 0) =>
        shores.Add(new Shore(plan, wobble, depth));

    /// <summary>How far a place is from the nearest land.</summary>
    public float SeaRoom(Vector2 place) => shores.Min(shore => shore.Plan.Distance(place, out _));

    public IEnumerable<(Mesh, Material)> Land()
    {
        var material = Charted("Land").Set("_Mist", palette.shallow.Lighter(0.2f));
        return tiles.Values.Select(tile => (tile.WithoutBacks(Gaze).Build(), material));
    }

    public IEnumerable<(Mesh, Material)> Sea()
    {
        var water = Charted("Sea")
            .Set("_Deep", palette.deep)
            .Set("_Shallow", palette.shallow)
            .Set("_Sand", palette.sand);
        // After the land, so that no water is worked out that the land then covers.
        water.RenderOrder = Material.OpaqueOrder + 10;
        return
        [
            (Surface(), water),
            (Crests(), new Material("Crests", Blend.Alpha) { RenderOrder = water.RenderOrder + 1 }),
        ];
    }

    Material Charted(string shader)
    {
        var chart = new SeaChart(region, texelsPerUnit, Light.SunDirection);
        map ??= new BakedMap(chart.Width, chart.Height, () => chart.Bake(shores, shadowCasters));
        return new Material(shader) { Map = map }
            .Set("_Region", new Color(region.X, region.Y, 1 / region.Width, 1 / region.Height))
            .Set("_Haze", Haze);
    }

    /// <summary>A grid fine enough to carry the swell, whose outermost cells reach to the horizon.</summary>
    Mesh Surface()
    {
        const int Cells = 24;
        var surface = new MeshBuilder();
        for (int x = -1; x <= Cells; x++)
        for (int z = -1; z <= Cells; z++)
            surface.Facet(Node(x, z), Node(x, z + 1), Node(x + 1, z + 1), Node(x + 1, z));
        return surface.Build();

        Vector3 Node(int x, int z) => new(Line(x, axis: 0), 0, Line(z, axis: 1));
        float Line(int i, int axis) =>
            i < 0 ? Waters.Min[axis]
            : i > Cells ? Waters.Max[axis]
            : region.Min[axis] + region.Size[axis] * i / Cells;
    }

    /// <summary>Little waves on open water. Each vertex's uv is its wave's centre, about which the shader swells it.</summary>
    Mesh Crests()
    {
        const int Tries = 800;
        var crests = new MeshBuilder();
        for (int i = 0; i < Tries; i++)
        {
            var place = region.Min + region.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());
            if (SeaRoom(place) < 1.8f)
                continue;
            var crest = new MeshBuilder()
                .Facet(new(0.16f, 0, 0), new(0.01f, 0, 0), new(-0.03f, 0, 0.2f), new(0.04f, 0, 0.2f))
                .Facet(new(0.04f, 0, 0.2f), new(-0.03f, 0, 0.2f), new(0.03f, 0, 0.5f))
                .Turned(0, 90, 0)
                .Mirrored()
                .Turned(0, -90, 0);
            crests.Add(
                crest
                    .Scaled(Dice.Between(0.7f, 1.2f))
                    .Moved(place.X, 0.03f, place.Y)
                    .Changed(corner => corner with { Uv = place })
            );
        }
        return crests.Build();
    }
}
