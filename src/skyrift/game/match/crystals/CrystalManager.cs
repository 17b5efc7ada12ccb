namespace Skyrift;

/// <summary>Brings the crystals of Snatch into the arena, scatters those of a dead carrier and knows who has most.</summary>
public sealed class CrystalManager : SRManager<CrystalManager>
{
    /// <summary>How far along each axis a crystal may land from where it set out.</summary>
    const float Scatter = 1.1f;

    /// <summary>A crystal keeps as far from solids as an aircraft must.</summary>
    const float Clearance = 0.55f;

    // The share of its glide that a crystal covers in one physics step.
    const float SpawnSpeed = 0.02f;
    const float SlowestDrop = 0.04f;
    const float FastestDrop = 0.1f;

    public required Template<PickableItems_Crystal> crystalTemplate;
    public required Transform spawnPoint;
    public required SceneObject crystalsContainer;

    /// <summary>Those that lie in the arena, gliding or ready to be collected.</summary>
    public readonly List<Transform> freeCrystals = [];

    /// <summary>Those that are being carried, by anyone.</summary>
    public readonly Queue<PickableItems_Crystal> disabledCrystals = [];

    /// <summary>How many each carrier has, in the order in which they became carriers.</summary>
    public readonly OrderedDictionary<Player, int> dictionaryTotalPlayers = [];

    public int totalCrystals { get; private set; }

    /// <summary>Of equals, the one who has been carrying longest.</summary>
    public Player? playerWithMostCrystals { get; private set; }

    static int timeInterval => Matchmaking.database.crystalSpawnInterval;

    public void PickCrystal(Player player, PickableItems_Crystal crystal)
    {
        freeCrystals.Remove(crystal.Transform);
        disabledCrystals.Enqueue(crystal);
        dictionaryTotalPlayers[player] = dictionaryTotalPlayers.GetValueOrDefault(player) + 1;
        FindRichestCarrier();
    }

    public void DropCrystals(Player player)
    {
        var wreck = player.damageable!.Transform.Position;
        for (int i = 0; i < player.objectiveScore && disabledCrystals.TryDequeue(out var crystal); i++)
            StartRoutine(Glide(crystal, wreck, Chance.Rules.Range(SlowestDrop, FastestDrop)));
        dictionaryTotalPlayers.Remove(player);
        FindRichestCarrier();
    }

    protected override void OnBegin() => StartRoutine(KeepSpawning());

    IEnumerator<Wait> KeepSpawning()
    {
        while (true)
        {
            var crystal = crystalTemplate.Spawn(spawnPoint.Position, Quaternion.Identity, crystalsContainer);
            totalCrystals++;
            StartRoutine(Glide(crystal, spawnPoint.Position, SpawnSpeed));
            yield return Wait.Seconds(timeInterval);
        }
    }

    /// <summary>Sets a crystal free and lets it glide to a spot nearby, where it can be collected.</summary>
    IEnumerator<Wait> Glide(PickableItems_Crystal crystal, Vector3 start, float speed)
    {
        // A carrier may die against a rock or the rim, and a crystal that landed beyond either would be lost for good.
        var from = Footprint.Flatten(start);
        var thrown = new Vector2(Chance.Rules.Range(-Scatter, Scatter), Chance.Rules.Range(-Scatter, Scatter));
        var stop = Footprint.Raise(Collisions.Plan.Slide(from, from + thrown, Clearance), 0);
        freeCrystals.Add(crystal.Transform);
        crystal.Transform.Position = start;
        crystal.Init(activate: false, itemObject: true);
        for (float progress = 0; progress < 1; )
        {
            yield return Wait.PhysicsStep;
            progress += speed;
            crystal.Transform.Position = Maths.Lerp(start, stop, progress);
        }
        crystal.Init(activate: true, itemObject: true);
    }

    void FindRichestCarrier() =>
        playerWithMostCrystals =
            dictionaryTotalPlayers.Count > 0 ? dictionaryTotalPlayers.MaxBy(carrier => carrier.Value).Key : null;
}
