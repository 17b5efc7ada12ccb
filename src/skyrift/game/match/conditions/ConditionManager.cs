/*
 * Runs the life of a condition. InflictCondition puts a copy into the target's slot, a tick loop
 * for that object and type counts it down and sends the damage, and at zero the loop empties the
 * slot and ends the effects. CreateInstances must have made an object's slots before anything is
 * inflicted on it. Conditions may be inflicted earlier, but nothing counts down until
 * RunRoutinesAtStart.
 */
using static Skyrift.Game.Conditions.Condition;

namespace Skyrift.Game.Conditions;

using Matchmaking = Skyrift.Game.Matchmaking.Matchmaking;

/// <summary>Keeps one slot for each type of condition on every aircraft and drone, and counts them down.</summary>
public sealed partial class ConditionManager : SRManager<ConditionManager>
{
    const float IdleWait = 0.1f;
    const float ContinuousStep = 0.125f;
    const float WaitAfterExpiry = 0.01f;
    const float LongestDuration = 1000;

    static readonly ConditionType[] TickingTypes =
    [
        ConditionType.Dot,
        ConditionType.Freeze,
        ConditionType.Burn,
        ConditionType.Toxic,
        ConditionType.Stun,
    ];

    public readonly List<SceneObject> totalObjects = [];

    /// <summary>Each object's slots, indexed by type. An empty slot means that the type is not active.</summary>
    public readonly Dictionary<SceneObject, Condition?[]> dictionaryConditions = [];

    /// <summary>
    /// Keyed by object and type, so that starting a loop again stops the old one instead of
    /// counting the same slot twice.
    /// </summary>
    readonly Dictionary<(SceneObject, ConditionType), Routine> tickLoops = [];
    bool isTicking;

    public static void InflictCondition(SceneObject target, Condition condition, WeaponConstructorSO weapon)
    {
        // The condition needs its owner set by now, and unless it allows friendly fire, both
        // objects must be known to GameManager for the team check.
        if (CheckConditionFriendlyFire(condition.owner!, target, condition))
            return;

        // A reference into the array, so the assignment below fills the slot itself. Conditions of
        // one type don't stack: a new hit replaces the old one and restarts its time, and the
        // effects are activated only if the slot was empty.
        ref var slot = ref Instance.dictionaryConditions[target][(int)condition.conditionType];
        bool isNew = slot is null;
        slot = CloneCondition(condition, weapon);
        if (isNew)
            Instance.ConditionLogicActivate(target, slot);
    }

    /// <summary>Whether the condition must spare this target.</summary>
    public static bool CheckConditionFriendlyFire(SceneObject owner, SceneObject target, Condition condition) =>
        !condition.friendlyFire && (IfItSelf(owner, target) || IfTeammate(target, owner));

    public static bool IfItSelf(SceneObject owner, SceneObject target) => owner == target;

    /// <summary>
    /// Takes the target first, the other way round from IfItSelf.
    /// </summary>
    public static bool IfTeammate(SceneObject target, SceneObject owner) =>
        Matchmaking.CheckFriendlyFire(GameManager.ActorOf(owner), GameManager.ActorOf(target));

    public void CreateInstances(SceneObject owner)
    {
        totalObjects.Add(owner);
        dictionaryConditions[owner] = new Condition?[(int)ConditionType.Length];
        CreateEffects(owner);
        if (isTicking)
            StartTickLoops(owner);
    }

    public void RunRoutinesAtStart()
    {
        isTicking = true;
        // Catches up on objects registered before the start; CreateInstances starts the loops of
        // later ones.
        totalObjects.ForEach(StartTickLoops);
    }

    /// <summary>Lets an object come back free of whatever it died with.</summary>
    public void Respawn(SceneObject owner)
    {
        var slots = dictionaryConditions[owner];
        foreach (var type in TickingTypes)
        {
            if (slots[(int)type] is not null)
                ConditionLogicExpire(owner, type);
        }
        // Emptied in place, because the running tick loops hold this same array. It must follow
        // the loop above, which reads the slots to learn which conditions to end.
        Array.Clear(slots);
        HideEffects(owner);
        owner.Get<MaterialAnimator>().Respawn();
    }

    protected override void OnBegin() => ResetConditionManager();

    static Condition CloneCondition(Condition condition, WeaponConstructorSO weapon)
    {
        // The countdown writes to timeLeft, so it must work on a copy and leave the weapon's own
        // condition untouched.
        var copy = condition.Clone();
        copy.sourceWeapon = weapon;
        copy.timeLeft = copy.duration;
        return copy;
    }

    void ResetConditionManager()
    {
        // Comes first, since the loops and the delayed effect changes use the tables that are
        // emptied below.
        StopAllRoutines();
        isTicking = false;
        totalObjects.Clear();
        dictionaryConditions.Clear();
        tickLoops.Clear();
        ForgetEffects();
    }

    void StartTickLoops(SceneObject target)
    {
        foreach (var type in TickingTypes)
        {
            tickLoops.GetValueOrDefault((target, type))?.Stop();
            tickLoops[(target, type)] = StartRoutine(ConditionRoutineNew(target, type));
        }
    }

    IEnumerator<Wait> ConditionRoutineNew(SceneObject target, ConditionType type)
    {
        var slots = dictionaryConditions[target];
        while (true)
        {
            if (slots[(int)type] is not { } condition)
            {
                yield return Wait.Seconds(IdleWait);
            }
            else if (condition.timeLeft > 0)
            {
                float step = condition.dpsContinuous ? ContinuousStep : 1;
                // Time is taken off before the wait, and a part step counts in full: 2.5 seconds
                // in steps of 1 goes to 1.5, 0.5 and 0, giving three hits.
                condition.timeLeft = Math.Clamp(condition.timeLeft - step, 0, LongestDuration);
                yield return Wait.Seconds(step);
                // This is the condition read before the wait, so a replacement takes over from the
                // next step. Continuous damage is rounded at each step: 50 a second gives 6.25,
                // sent as 6.
                if (condition.dps > 0)
                    DealDamage(target, condition, Maths.Round(condition.dps * step));
            }
            else
            {
                slots[(int)type] = null;
                ConditionLogicExpire(target, type);
                yield return Wait.Seconds(WaitAfterExpiry);
            }
        }
    }

    static void DealDamage(SceneObject target, Condition condition, int damage)
    {
        // The owner must be a Player's aircraft, or the cast fails.
        var hit = new DamageInfo((Player)GameManager.ActorOf(condition.owner!), damage, condition.sourceWeapon!);
        target.Send(hit, DamageMessages.ApplyDamage);
    }
}
