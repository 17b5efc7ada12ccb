namespace Skyrift;

/// <summary>
/// A bot's pilot. It never touches the flight: it keeps a point to fly at, a point to aim at and two triggers, which
/// the controller turns into the same inputs that a player gives.
/// </summary>
public sealed partial class AircraftAI : Component
{
    /// <summary>Seconds between two decisions.</summary>
    const float aiFrequency = 0.25f;
    const int LongestStartingDelay = 2;
    const float Responsiveness = 5;
    const float TriggerSeconds = 0.2f;

    /// <summary>Whatever is closer than this is the aircraft itself.</summary>
    const float OwnReach = 0.1f;

    static readonly LayerSet targetMask = LayerSet.Of(Layers.Damageable);
    static readonly LayerSet raycastMask = LayerSet.Of(Layers.Damageable, Layers.Barrier);
    static readonly List<Collider> nearby = [];

    /// <summary>The point to fly at, which follows <see cref="aiMovementDirection"/> smoothly.</summary>
    public Vector3 currentDirection;
    public Vector3 aiMovementDirection;

    /// <summary>The point to aim at.</summary>
    public Vector3 targetDirection;
    public bool shootMain;
    public bool shootUltimate;

    /// <summary>The enemies in range and in sight at the last scan.</summary>
    public readonly List<Actor> visibleEnemyTargets = [];

    AircraftBuilder builder = null!;
    Actor actor = null!;

    public bool targetInShootingRange => visibleEnemyTargets.Count > 0;

    WeaponConstructorSO wcSOmain => builder.aircraft.weaponMain;

    /// <summary>Starts afresh from where the aircraft is: at its first frame, and after each respawn.</summary>
    public void Init()
    {
        if (!Enabled)
            return;
        builder = Object.Get<AircraftBuilder>();
        navMeshAgent = Object.Get<NavAgent>();
        actor = GameManager.ActorOf(Object);

        // Death can come in the middle of a shot or a turn, and none of it belongs to the next life.
        StopAllRoutines();
        visibleEnemyTargets.Clear();
        shootMain = shootUltimate = false;
        currentDirection = aiMovementDirection = birthPosition = Transform.Position;
        StartRoutine(TakeOff(startingDelay: Chance.Rules.Range(0, LongestStartingDelay + 1)));
    }

    protected override void OnBegin() => Init();

    protected override void Tick() =>
        currentDirection = Maths.Lerp(currentDirection, aiMovementDirection, Responsiveness * Time.Delta);

    static Vector3 PositionOf(Actor other) => other.damageable!.Transform.Position;

    IEnumerator<Wait> TakeOff(float startingDelay)
    {
        while (!Matchmaking.IsMatchRunning)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(startingDelay);

        if (Matchmaking.gameMode is not (GameMode.Bounty or GameMode.Snatch))
            yield break;
        StartRoutine(Matchmaking.gameMode == GameMode.Bounty ? Wander() : HuntCrystals());
        StartRoutine(Fight());
        StartRoutine(KeepScanning());
        StartRoutine(KeepFiring());
    }

    IEnumerator<Wait> KeepScanning()
    {
        while (ApplicationSettings.CurrentApplicationState == ApplicationState.Gameplay)
        {
            visibleEnemyTargets.Clear();
            Collisions.Within(Transform.Position, wcSOmain.shootingDistance, targetMask, nearby);
            foreach (var collider in nearby)
            {
                if (SeenToward(collider.Transform.Position) is { } seen && !Matchmaking.CheckFriendlyFire(actor, seen))
                    visibleEnemyTargets.Add(seen);
            }
            yield return Wait.Seconds(aiFrequency);
        }
    }

    /// <summary>The actor that a look toward a point meets first, unless a barrier is in the way.</summary>
    Actor? SeenToward(Vector3 point)
    {
        var offset = point - Transform.Position;
        float distance = offset.Length();
        if (distance <= OwnReach)
            return null;
        var hit = Collisions.FirstHit(new Ray(Transform.Position, offset / distance), distance, raycastMask);
        return hit?.Collider is { Layer: Layers.Damageable } met ? met.Object.FindAbove<Damageable>()?.Actor : null;
    }

    IEnumerator<Wait> KeepFiring()
    {
        while (true)
        {
            if (targetInShootingRange)
            {
                targetDirection = PositionOf(visibleEnemyTargets[0]);
                shootMain = builder.weaponUltimate.ultimateProgress < 1;
                shootUltimate = !shootMain && SaveSystem.Save.aiCanUseUltimate;
                if (shootMain || shootUltimate)
                    yield return Wait.Seconds(TriggerSeconds);
                shootMain = shootUltimate = false;
                yield return Wait.Seconds(wcSOmain.shootingInterval + TriggerSeconds);
            }
            yield return Wait.Seconds(aiFrequency);
        }
    }
}
