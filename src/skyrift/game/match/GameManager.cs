/*
 * Spawns aircraft and drones from templates and ties each one to its actor. Every spawn method
 * ends in Register, which writes both lookup tables together, so that each is the reverse of the
 * other, and then announces the actor. RemoveFromList is the counterpart on death: it announces
 * the kill and takes the actor off its team, but leaves the tables as they are. OnBegin fills in
 * the pool that the spawn methods use as parent.
 */
namespace Skyrift.Game.Core;

using Matchmaking = Skyrift.Game.Matchmaking.Matchmaking;

/// <summary>Puts the room's actors into the world, and knows which object is whose.</summary>
public sealed partial class GameManager : SRManager<GameManager>
{
    public const int SmallDroid = 0,
        LargeDroid = 1;

    const float DissolveInSeconds = 2;

    public required Template<AircraftBuilder> aircraftBuilderTemplate;
    public required Template<NpcUnit> trainingDroidSmall;
    public required Template<NpcUnit> trainingDroidLarge;

    /// <summary>The parent of every aircraft and drone, and of what they shoot.</summary>
    public SceneObject? pool;
    public SceneObject? mainAircraft;
    public readonly Dictionary<SceneObject, Actor> actorDictionaryGO = [];
    public readonly Dictionary<Actor, SceneObject> actorDictionaryAC = [];

    /// <summary>The local player's aircraft, once there is one.</summary>
    public static SceneObject? MainAircraft => IsInitialized ? Instance.mainAircraft : null;

    public static AircraftSO aircraftSO => Matchmaking.aircraftSO;

    static bool InBattle => ApplicationSettings.CurrentApplicationState == ApplicationState.Gameplay;

    /// <summary>
    /// Throws for an object that was never registered. One that has been shot down still resolves,
    /// because RemoveFromList keeps its entry, so a condition that outlives its attacker can still
    /// name the owner of the damage.
    /// </summary>
    public static Actor ActorOf(SceneObject target) => Instance.actorDictionaryGO[target];

    public static SceneObject ObjectOf(Actor actor) => Instance.actorDictionaryAC[actor];

    public void SpawnPlayer(Transform spawnPoint, Actor actor) =>
        SpawnAircraft(spawnPoint, actor, aircraftSO, isLocal: true);

    /// <summary>Spawns the local player with the starting cards, whatever is equipped.</summary>
    public void SpawnPlayerForTraining(Transform spawnPoint, Actor actor) =>
        SpawnAircraft(spawnPoint, actor, LibrarySO.Cards.StartingLoadout(), isLocal: true);

    /// <summary>
    /// The actor has to be a Player, since the loadout comes from its own aircraft field. Any other
    /// actor fails the cast.
    /// </summary>
    public void SpawnBot(Transform spawnPoint, Actor actor) =>
        SpawnAircraft(spawnPoint, actor, ((Player)actor).aircraft, isLocal: false);

    public void SpawnTrainingDroid(Transform spawnPoint, Actor actor, int droidHealth, int droidType, float scale)
    {
        // Any value but SmallDroid picks the large template.
        var template = droidType == SmallDroid ? trainingDroidSmall : trainingDroidLarge;
        var droid = template.Spawn(spawnPoint.Position, spawnPoint.Rotation, pool);
        // Multiplies the template's own scale, so 1 leaves the size as it was built.
        droid.Transform.LocalScale *= scale;
        droid.Object.Name = "NPC";
        droid.Init(actor, droidHealth);
        droid.SetDitherCulling((int)ActorTeamStatus.Enemy);
        droid.npcAnimator.AircraftDissolve(true, DissolveInSeconds);
        Register(droid.Object, actor);
    }

    public void RemoveFromList(SceneObject go)
    {
        var actor = actorDictionaryGO[go];
        // The kill is announced before the removal below, so listeners still find the actor in its
        // team's list.
        GameEvent.GameManagement_ActorKill.Invoke(actor);
        if (actor is Player player)
            actor.team?.teamMembers.Remove(player);
        else if (actor is NPC npc)
            actor.team?.teamNPCs.Remove(npc);
    }

    protected override void OnBegin()
    {
        Log.Info("Singleton: Game Manager");
        ApplicationSettings.SetApplicationState(ApplicationState.Gameplay);
        pool ??= Stage.FindObject("Pool");
        GameplayUI.Current?.Initialization();
    }

    void SpawnAircraft(Transform spawnPoint, Actor actor, AircraftSO loadout, bool isLocal)
    {
        var builder = aircraftBuilderTemplate.Spawn(spawnPoint.Position, spawnPoint.Rotation, pool);
        builder.Object.Name = isLocal ? "Player" : "Bot";
        builder.aircraft = loadout;
        builder.isMainAircraft = isLocal;
        if (isLocal)
            mainAircraft = builder.Object;

        builder.RebuildAircraft(isLocal ? AircraftSO.ControlType.Player : AircraftSO.ControlType.AI);
        builder.SetCircleColor(ActorColors.Of(actor));
        builder.SetDitherCulling((int)Matchmaking.GetActirTeanStatus(actor));
        // Set before Register, so that listeners to the spawn event can already reach it. For a
        // drone, NpcUnit.Init does the same.
        actor.damageable = builder.damageable;
        Register(builder.Object, actor);
    }

    void Register(SceneObject spawned, Actor actor)
    {
        actorDictionaryGO[spawned] = actor;
        actorDictionaryAC[actor] = spawned;
        // The condition slots are made before the event is raised, so a listener may already
        // inflict a condition on the newcomer.
        if (ConditionManager.IsInitialized)
            ConditionManager.Instance.CreateInstances(spawned);
        GameEvent.GameManagement_ActorSpawn.Invoke(actor);
    }
}
