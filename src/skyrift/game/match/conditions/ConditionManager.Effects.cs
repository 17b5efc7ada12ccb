/*
 * Gives conditions their visible side and their handicaps. CreateEffects builds a hidden copy of
 * each effect for an object when its slots are made; ConditionLogicActivate turns one on when an
 * empty slot is filled, and ConditionLogicExpire turns it off when the tick loop or a respawn ends
 * the condition. Both go through EffectOf, so a type without an effect there changes nothing on
 * its target. Healing has no part in this path: it is shown by HealSplash and ShowHealing.
 */
using static Skyrift.Game.Conditions.Condition;

namespace Skyrift.Game.Conditions;

// What a condition does to its target besides damage, and how that shows.
public sealed partial class ConditionManager
{
    /// <summary>Seconds for which an effect stays on after its condition, so that its last particles can fade.</summary>
    const float LingerSeconds = 1;

    public required Template healingParticles,
        iceTrail,
        stunnedStars,
        burningParticles,
        toxicCloud;

    /// <summary>Each object's own copy of an effect.</summary>
    public readonly Dictionary<SceneObject, SceneObject> dictionaryHealing = [],
        dictionaryToxic = [],
        dictionaryFrozen = [],
        dictionaryStunned = [],
        dictionaryBurning = [];

    /// <summary>Heals a target at once by a condition's points per second.</summary>
    public void HealSplash(SceneObject owner, SceneObject target, Condition condition)
    {
        // Here dps is a single lump of health, and the cast drops any fraction: 12.9 heals 12.
        target.Get<Damageable>().InstantHealSplash((int)condition.dps);
        target.Find<AircraftAnimator>()?.HealBlink();
        ShowHealing(target, true);
        StartRoutine(After(LingerSeconds, () => ShowHealing(target, false)));
    }

    public void ShowHealing(SceneObject target, bool on)
    {
        // The object is made active even when healing is turned off, so that particles already in
        // the air can fade. HideEffects is what deactivates it.
        dictionaryHealing[target].Active = true;
        OnOffParticles(dictionaryHealing[target], on);
    }

    static void OnOffParticles(SceneObject effect, bool on) => Particles.PlayAll(effect, on);

    static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void CreateEffects(SceneObject owner)
    {
        dictionaryHealing[owner] = Attach(healingParticles);
        dictionaryFrozen[owner] = Attach(iceTrail);
        dictionaryStunned[owner] = Attach(stunnedStars);
        dictionaryBurning[owner] = Attach(burningParticles);
        dictionaryToxic[owner] = Attach(toxicCloud);
        ShowHealing(owner, false);

        SceneObject Attach(Template template) => owner.Add(template.Build().Off());
    }

    void ForgetEffects()
    {
        dictionaryHealing.Clear();
        dictionaryFrozen.Clear();
        dictionaryStunned.Clear();
        dictionaryBurning.Clear();
        dictionaryToxic.Clear();
    }

    void HideEffects(SceneObject owner)
    {
        // Healing is not among the ticking types, so it needs a line of its own. Unlike an expiry,
        // this hides everything at once, without the lingering second.
        dictionaryHealing[owner].Active = false;
        foreach (var type in TickingTypes)
            EffectOf(owner, type)?.Active = false;
    }

    /// <summary>
    /// Dot falls to null: it deals damage but has neither an effect nor a handicap.
    /// </summary>
    SceneObject? EffectOf(SceneObject target, ConditionType type) =>
        type switch
        {
            ConditionType.Burn => dictionaryBurning[target],
            ConditionType.Freeze => dictionaryFrozen[target],
            ConditionType.Stun => dictionaryStunned[target],
            ConditionType.Toxic => dictionaryToxic[target],
            _ => null,
        };

    void ConditionLogicActivate(SceneObject target, Condition condition)
    {
        if (EffectOf(target, condition.conditionType) is not { } effect)
            return;
        // Turns the percentage lost into the share that remains: 40 leaves 0.6 of the speed. Only
        // Freeze makes use of it.
        Afflict(target, condition.conditionType, true, speedLeft: (100 - condition.percentage) / 100);
        effect.Active = true;
        OnOffParticles(effect, true);
    }

    void ConditionLogicExpire(SceneObject target, ConditionType type)
    {
        if (EffectOf(target, type) is not { } effect)
            return;
        // The handicap ends now, while the effect object stays active for LingerSeconds with its
        // particles stopped.
        Afflict(target, type, false, speedLeft: 1);
        OnOffParticles(effect, false);

        // A condition that has come back in the meantime keeps its effect.
        StartRoutine(After(LingerSeconds, () => effect.Active = dictionaryConditions[target][(int)type] is not null));
    }

    static void TintScreen(ConditionType type, bool on)
    {
        if (type == ConditionType.Burn)
            ScreenFX.ScreenFX_Burn(on);
        else if (type == ConditionType.Freeze)
            ScreenFX.ScreenFX_Frost(on);
        else if (type == ConditionType.Stun)
            ScreenFX.ScreenFX_Stun(on);
        else if (type == ConditionType.Toxic)
            ScreenFX.ScreenFX_Toxic(on);
    }

    /// <summary>
    /// Sets or clears the handicap outright and keeps no count, so one call with on false undoes it
    /// however often the condition was renewed. A target without an AircraftBuilder can still look
    /// frozen, but is not slowed, stunned or tinted. The screen tint is only for the local player's
    /// own aircraft.
    /// </summary>
    static void Afflict(SceneObject target, ConditionType type, bool on, float speedLeft)
    {
        var aircraft = target.Find<AircraftBuilder>();
        if (aircraft is { isMainAircraft: true })
            TintScreen(type, on);
        if (type == ConditionType.Freeze)
        {
            target.Get<MaterialAnimator>().Frozen(on);
            aircraft?.aircraftLocomotion.frozenSpeedMultiplier = speedLeft;
        }
        else if (type == ConditionType.Stun && aircraft is not null)
        {
            aircraft.weaponMain.isStunned = aircraft.weaponUltimate.isStunned = on;
        }
    }
}
