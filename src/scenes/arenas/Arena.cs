using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>Builds what a layout describes. The pieces that carry rules are handed out one by one, without them.</summary>
public static class Arena
{
    /// <summary>How far below the flight plane the sea lies.</summary>
    public const float SeaLevel = -2.2f;
    public const float HeadingA = 180;
    public const float HeadingB = 0;

    const float CornerRadius = 2;
    const float BarrierHeight = 3;

    /// <summary>How far the rim is from the centre along x and z: a unit beyond where bots wander.</summary>
    public static readonly Vector2 HalfSize = new(14, 19);

    /// <summary>The Euler angles of the camera rig that the arenas are made to be seen from.</summary>
    public static readonly Vector3 ViewAngles = new(56, 90, 0);

    static readonly Rect Charted = Rect.Between(new(-30, -64), new(42, 64));
    static readonly Dictionary<ArenaLayout, Scenery.Recipe> sceneries = [];

    internal static Vector3 Gaze => Vector3.Forward.Rotated(Quaternion.FromEuler(ViewAngles));
    internal static Footprint Rim => new(default, Vector2.UnitX, HalfSize - new Vector2(CornerRadius), CornerRadius);

    /// <summary>The sea and all scenery, the rim, and the barriers that nothing breaks, with their colliders.</summary>
    public static SceneObject Build(ArenaLayout layout)
    {
        if (!sceneries.TryGetValue(layout, out var scenery))
            sceneries[layout] = scenery = new(() => Compose(layout));
        return new SceneObject(
            "Arena",
            new ArenaRim { HalfSize = HalfSize, CornerRadius = CornerRadius },
            new SceneObject("Scenery", new Scenery(scenery)).At(0, SeaLevel, 0)
        ).With(layout.Barriers.Select(Colliders));
    }

    static SceneObject Colliders(BarrierPlace place)
    {
        var barrier = new SceneObject("Barrier", End(place.length / 2));
        if (place.length > 0)
        {
            var middle = new Collider { Size = new(2 * place.radius, BarrierHeight, place.length), Solid = true };
            barrier.With(End(-place.length / 2), new SceneObject("Collider_Barrier", middle));
        }
        return barrier.At(place.Position).Turned(0, place.heading, 0).OnLayer(Layers.Barrier);

        SceneObject End(float z) =>
            new SceneObject("Collider_Barrier", new Collider { Radius = place.radius, Solid = true }).At(0, 0, z);
    }

    static IEnumerable<(Mesh, Material)> Compose(ArenaLayout layout)
    {
        var land = new Landscape(layout.palette, Charted, texelsPerUnit: 7, layout.seed) { Gaze = Gaze };
        land.RaiseCoast();
        foreach (var barrier in layout.Barriers)
            Raise(land, barrier);
        foreach (var islet in layout.Islets)
            land.Islet(islet.kind, islet.at, islet.radius);
        foreach (var wall in layout.CrateWalls)
        {
            land.Put(Raft(wall).Turned(0, wall.heading, 0), wall.at);
            land.AddRipple(wall.Footprint.Grown(0.34f));
            land.AddShore(wall.Footprint, depth: 1.5f);
        }
        foreach (var cloud in layout.Clouds)
            land.AddShadowOf(
                ArenaProps.CloudShape(cloud, layout.palette).Moved(cloud.Position - Vector3.Up * SeaLevel)
            );
        land.ScatterIslands(Charted.Grown(-9));
        return [.. land.Land(), .. land.Sea()];
    }

    static void Raise(Landscape land, BarrierPlace place)
    {
        if (place.kind == BarrierKind.Fort)
        {
            land.Put(Buildings.Fort(BarrierHeight / place.radius, land.Palette.roof).Scaled(place.radius), place.at);
            land.AddShore(place.Footprint.Grown(0.4f), wobble: 0.2f);
            return;
        }
        land.Mesa(place.Footprint, BarrierHeight - 0.15f);
        land.Plant(place.Footprint, BarrierHeight - 0.15f, trees: place.length > 1.5f ? 2 : 1);
    }

    /// <summary>What a crate wall stands on, which is still there when the wall is gone.</summary>
    static MeshBuilder Raft(CrateWallPlace wall)
    {
        const float Log = 0.13f;
        const float Pitch = 0.33f;
        float reach = wall.Size.Z / 2 + 0.2f;
        return new MeshBuilder(
            Enumerable
                .Range(-2, 5)
                .Select(i =>
                    Barrel(6, (Log, -reach), (Log, reach))
                        .Moved(i * Pitch, 0.08f, i % 2 * 0.1f)
                        .Painted(Paints.Copper.Lighter(i % 2 == 0 ? 0.1f : 0.25f))
                )
        ).Add(Batten(0.6f * reach), Batten(-0.6f * reach));

        static MeshBuilder Batten(float z) => Box(4.8f * Pitch, 0.05f, 0.14f).Moved(0, 0.2f, z).Painted(Paints.Cream);
    }
}
