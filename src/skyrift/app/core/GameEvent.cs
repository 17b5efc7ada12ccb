/*
 * Lets parts of the game tell each other what happened without holding references to one another.
 * A listener adds its method to the Event of one of the static wrappers, and whoever calls Invoke
 * runs the listeners at once, on the same thread, in the order they were added. Nothing is stored,
 * so one that subscribes late does not hear of earlier calls. To remove itself, a listener must
 * pass the same method on the same object that it added.
 */
using Skyrift.Objectives;

namespace Skyrift.GameCore.Game_Events;

/// <summary>The app-wide broadcasts. They outlive scenes, and so does a listener that fails to remove itself.</summary>
public static class GameEvent
{
    public static readonly Wrapper MaintenanceManager_OnInitialized = new();
    public static readonly Wrapper<Scenes> OnSceneLoadComplete = new();
    public static readonly Wrapper RemoteConfig_OnRemoteDataRetreived = new();
    public static readonly Wrapper<bool> Character_Alive_Status_Update = new();

    public static readonly Wrapper Matchmaking_MatchStart = new();
    public static readonly Wrapper<GameEventArgs_MatchFinish> Matchmaking_MatchFinish = new();
    public static readonly Wrapper<Actor> GameManagement_ActorSpawn = new();
    public static readonly Wrapper<Actor> GameManagement_ActorKill = new();

    public static readonly Wrapper<ObjectiveLogRecord> Objective_Assigned = new();
    public static readonly Wrapper<ObjectiveLogRecord> Objective_Progress_Update = new();
    public static readonly Wrapper<ObjectiveLogRecord> Objective_Completed = new();
    public static readonly Wrapper<ObjectiveLogRecord> Objective_Claim = new();
    /// <summary>
    /// Every listener receives the same list object, not a copy, so one that changes it changes
    /// what the next one sees.
    /// </summary>
    public static readonly Wrapper<List<ObjectiveLogRecord>> Objective_Log_Updated = new();
    public static readonly Wrapper<ObjectiveLogRecord> Objective_Expired = new();

    public static readonly Wrapper<WeaponConstructorSO> Skill_Ready = new();
    public static readonly Wrapper<WeaponConstructorSO> Skill_On_Cooldown = new();
    public static readonly Wrapper<WeaponConstructorSO> Skill_Used = new();

    public static readonly Wrapper<GameEventArgs_PlayerDealtDamage> Combat_Player_Deal_Damage = new();
    public static readonly Wrapper<GameEventArgs_PlayerKilledEnemy> Combat_Player_Killed_Enemy = new();
    public static readonly Wrapper<GameEventArgs_PlayerGetHealed> Combat_Player_Healed = new();

    public static readonly Wrapper GoldMembership_Activate = new();
    public static readonly Wrapper GoldMembership_Deactivate = new();

    /// <summary>
    /// Carries no slot, unlike the other chest events, so a listener has to fetch the slots itself.
    /// </summary>
    public static readonly Wrapper Chest_LoadSavedSlots = new();
    public static readonly Wrapper<ChestSlot> Chest_CreateNew = new();
    public static readonly Wrapper<ChestSlot> Chest_StartOpening = new();
    public static readonly Wrapper<ChestSlot> Chest_CountDownTick = new();
    public static readonly Wrapper<ChestSlot> Chest_CountDownExpired = new();
    public static readonly Wrapper<ChestSlot> Chest_FastForward = new();
    public static readonly Wrapper<ChestSlot> Chest_Queued = new();
    public static readonly Wrapper<ChestSlot> Chest_Open = new();

    /// <summary>An event without a payload.</summary>
    public sealed class Wrapper
    {
        /// <summary>
        /// Being an event, it can only be added to or removed from outside this class; raising it
        /// has to go through Invoke.
        /// </summary>
        public event Action? Event;

        public void Invoke()
        {
            Log.Info($"Invoking {GetType()}");
            // With no listeners the delegate is null and the call does nothing. An exception in
            // one listener reaches the invoker, and the listeners after it are not run.
            Event?.Invoke();
        }
    }

    /// <summary>An event with one payload.</summary>
    public sealed class Wrapper<T>
    {
        public event Action<T>? Event;

        /// <summary>
        /// Writes no log line, unlike the version without a payload. The delegate is read once, so
        /// a listener that removes itself while running does not disturb the round in progress.
        /// </summary>
        public void Invoke(T payload) => Event?.Invoke(payload);
    }
}
