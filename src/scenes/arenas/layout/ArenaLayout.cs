namespace Skyrift.Views;

/// <summary>
/// The plan of one arena. Places are [x, z] on the flight plane: x runs up the screen and z to its left. The file of a
/// symmetric arena holds the left half; the properties add the right half, turned about the centre.
/// </summary>
public sealed class ArenaLayout : ConfigAsset
{
    /// <summary>The narrowest gap that a bot flies through without scraping along.</summary>
    const float NarrowestLane = 3;

    /// <summary>The room that an aircraft or a drone needs around a place.</summary>
    const float Clearance = 1;

    /// <summary>Decides the scenery, which has no bearing on play.</summary>
    public required int seed;
    public required bool symmetric;
    public required IslandPalette palette;

    /// <summary>Where the player's team starts.</summary>
    public required Vector2[] spawns;
    public BarrierPlace[] barriers = [];
    public CrateWallPlace[] crates = [];
    public CloudPlace[] clouds = [];
    public IsletPlace[] islets = [];
    public Vector2[] stars = [];
    public Vector2[] heals = [];
    public Vector2[] waypoints = [];

    /// <summary>The tutorial's three waves, or the training ground's small drones and its large ones.</summary>
    public Vector2[][] droneGroups = [];

    public static ArenaLayout Tutorial => Load<ArenaLayout>("arenas/Tutorial");
    public static ArenaLayout Training => Load<ArenaLayout>("arenas/Training");
    public static ArenaLayout Bounty => Load<ArenaLayout>("arenas/Bounty");
    public static ArenaLayout Snatch => Load<ArenaLayout>("arenas/Snatch");

    /// <summary>A load for each layout, for the content check.</summary>
    public static Func<ConfigAsset>[] Loads => [() => Tutorial, () => Training, () => Bounty, () => Snatch];

    /// <summary>The player's team starts on the left, facing <see cref="Arena.HeadingA"/>.</summary>
    public IEnumerable<Vector3> SpawnsA => spawns.Select(Raised);
    public IEnumerable<Vector3> SpawnsB => symmetric ? spawns.Select(spawn => Raised(-spawn)) : [];
    public IEnumerable<Vector3> Stars => Whole(stars);
    public IEnumerable<Vector3> Heals => Whole(heals);
    public IEnumerable<Vector3> Waypoints => waypoints.Select(Raised);
    public IEnumerable<BarrierPlace> Barriers => Whole(barriers);
    public IEnumerable<CrateWallPlace> CrateWalls => Whole(crates);
    public IEnumerable<CloudPlace> Clouds => Whole(clouds);
    public IEnumerable<IsletPlace> Islets => Whole(islets);

    public IEnumerable<Vector3> Drones(int group) => droneGroups[group].Select(Raised);

    public override void Check(ContentReport report)
    {
        report.Require(spawns.Length >= (symmetric ? 3 : 1), nameof(spawns), "needs a place for each member of a team");

        Footprint[] solids =
        [
            .. Barriers.Select(place => place.Footprint),
            .. CrateWalls.Select(place => place.Footprint),
        ];
        foreach (var solid in solids)
        {
            Footprint[] others = [.. solids.Where(other => other != solid)];
            float lane = solid.Outline(spacing: 0.2f).Min(point => RoomAt(point, others));
            report.Require(
                lane >= NarrowestLane,
                nameof(barriers),
                $"the solid at {solid.Centre} leaves a lane of only {lane:F1}"
            );
        }

        RequireRoom(nameof(spawns), spawns);
        RequireRoom(nameof(stars), stars);
        RequireRoom(nameof(heals), heals);
        RequireRoom(nameof(waypoints), waypoints);
        RequireRoom(nameof(droneGroups), droneGroups.SelectMany(group => group));

        void RequireRoom(string field, IEnumerable<Vector2> places)
        {
            foreach (var place in places)
                report.Require(RoomAt(place, solids) >= Clearance, field, $"{place} is too near a solid or the rim");
        }
    }

    static float RoomAt(Vector2 point, Footprint[] solids) =>
        solids.Select(solid => solid.Distance(point, out _)).Append(-Arena.Rim.Distance(point, out _)).Min();

    static Vector3 Raised(Vector2 place) => Footprint.Raise(place, 0);

    IEnumerable<Vector3> Whole(Vector2[] half) =>
        (symmetric ? half.Union(half.Select(place => -place)) : half).Select(Raised);

    IEnumerable<T> Whole<T>(T[] half)
        where T : Place => symmetric ? half.Union(half.Select(place => (T)(place with { at = -place.at }))) : half;
}
