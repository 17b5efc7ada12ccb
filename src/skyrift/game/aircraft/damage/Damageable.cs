/*
 * Keeps the health of one aircraft or drone and carries a hit through to its consequences. Init or
 * Respawn fills the health through ComeToLife, which also starts regeneration on an aircraft.
 * ApplyDamage then filters each hit, takes the health, credits the attacker and calls Die when
 * nothing is left. Health is held twice, as the whole number currentHealth and as healthValue with
 * its fraction, and code that changes one must change the other. The times of the last hit and the
 * last shot decide when healing and hiding may begin.
 */
namespace Skyrift;

/// <summary>The health of an aircraft or a drone: it takes hits, credits whoever dealt them, and dies.</summary>
public sealed partial class Damageable : Component, IDamageReceiver
{
    // A newcomer takes a few percent less for each game short of a dozen.
    const int GamesUntilFullDamage = 12;
    const int MostGamesShort = 10;
    const int PercentLessPerGame = 3;

    /// <summary>Absent on a drone.</summary>
    public AircraftBuilder? aircraftBuilder;

    /// <summary>Absent on an aircraft.</summary>
    public NpcUnit? npcUnit;
    public bool isAlive = true;
    public bool invulnerability;
    public Template deathParticles = null!;
    public Vector3 deathParticlesPivot;
    public SceneObject? shield;
    public List<Collider> hitColliders = [];

    /// <summary>Before any boost.</summary>
    public int maxHealth;
    public int maxHealthModified;
    public int currentHealth;

    /// <summary>Health with the fraction that regeneration has gathered.</summary>
    public float healthValue;

    /// <summary>The share of the maximum health that each attacker has taken since the last healing.</summary>
    public readonly Dictionary<Player, float> possibleAssistList = [];

    /// <summary>
    /// Negative infinity makes SecondsAtPeace infinite, so a fresh aircraft need not wait before it
    /// heals or hides.
    /// </summary>
    double lastDamageTime = double.NegativeInfinity;
    double lastShootTime = double.NegativeInfinity;

    public Actor Actor => GameManager.ActorOf(Object);

    float boostMultiplier => aircraftBuilder?.Boost(BoostShopStat.Armor) ?? 1;
    bool healthRegeneration => aircraftBuilder is not null;
    bool IsLocalPlayer => aircraftBuilder is { isMainAircraft: true };
    PlayerRadarInfo? Marker => Radar.GetPlayerRadarInfoByGO(Object);

    public void Init(
        AircraftBuilder? builder,
        int health,
        Template deathEffect,
        Collider? shieldCollider,
        Collider hitCollider
    )
    {
        (aircraftBuilder, maxHealth, deathParticles) = (builder, health, deathEffect);
        hitColliders = shieldCollider is null ? [hitCollider] : [hitCollider, shieldCollider];
        shield = shieldCollider?.Object;
        // Must come before ComeToLife, which fills the health from the maximum worked out here.
        BoostEffect();
        ComeToLife();
    }

    /// <summary>
    /// Leaves the current health alone. Regenerating calls this in every step, and SetHealth later
    /// clamps the health to the new maximum.
    /// </summary>
    public void BoostEffect() => maxHealthModified = Maths.Round(boostMultiplier * maxHealth);

    public void Respawn()
    {
        possibleAssistList.Clear();
        lastDamageTime = lastShootTime = double.NegativeInfinity;
        ComeToLife();
        ShowHealth();
    }

    public void SetInvulnerability(float duration) => StartRoutine(Shielding(duration));

    public void RegisterLastShootTime() => lastShootTime = Time.Seconds;

    public void ApplyDamage(DamageInfo damageInfo)
    {
        // The test for 0 also keeps Die from running again when more hits reach an aircraft that
        // is already dead.
        if (currentHealth == 0 || invulnerability)
            return;
        var attacker = GameManager.ObjectOf(damageInfo.owner);
        if (ConditionManager.IfItSelf(attacker, Object) || ConditionManager.IfTeammate(Object, attacker))
            return;

        // Capping at the health left keeps overkill out of the credit: a hit of 50 on 30 health
        // counts as 30.
        int applied = Math.Min(
            currentHealth,
            IsLocalPlayer ? SoftenedForNewcomer(damageInfo.damage) : damageInfo.damage
        );
        // The same whole number comes off both, so the fraction survives: 80.6 and 80 less 30
        // become 50.6 and 50.
        currentHealth -= applied;
        healthValue -= applied;
        lastDamageTime = Time.Seconds;
        Object.Get<MaterialAnimator>().HitBlink();
        Credit(damageInfo, attacker.Get<AircraftBuilder>(), applied);

        // Has to precede the popup and Die, which pass this record on and so report the damage
        // really taken.
        damageInfo.damage = applied;
        Radar.Current?.UpdateRadarValuePopup(Object, damageInfo);
        ShowHealth();
        if (IsLocalPlayer)
            ScreenFX.ScreenFX_Hit();
        if (currentHealth == 0)
            Die(damageInfo);
    }

    public void ApplyConditions(ConditionInfo conditionInfo)
    {
        if (currentHealth == 0)
            return;
        foreach (var condition in conditionInfo.conditionList)
        {
            condition.owner = GameManager.ObjectOf(conditionInfo.owner);
            ConditionManager.InflictCondition(Object, condition, conditionInfo.weapon);
        }
    }

    /// <summary>
    /// Works on the local player only. With 7 games played, 5 are short and 15 percent comes off;
    /// with none, 12 are short but only 10 count, so 30 percent does. The cast drops fractions,
    /// turning a hit of 25 into 17 at that rate.
    /// </summary>
    static int SoftenedForNewcomer(int damage)
    {
        int played = SaveSystem.Save.playerStatisticsSaveData.totalGames;
        int gamesShort = Math.Clamp(GamesUntilFullDamage - played, 0, MostGamesShort);
        return (int)((100f - PercentLessPerGame * gamesShort) * damage / 100f);
    }

    void ShowHealth() => Marker?.UpdateHealthInfo(Actor);

    void ComeToLife()
    {
        // Set before the routine starts, because the loop in Regenerating ends as soon as this is
        // false.
        isAlive = true;
        healthValue = currentHealth = maxHealthModified;
        healingParticlesActive = false;
        if (healthRegeneration)
            StartRoutine(Regenerating());
    }

    void Credit(DamageInfo hit, AircraftBuilder attacker, int applied)
    {
        hit.owner.damageDealt += applied;
        attacker.weaponUltimate.UpdateUltimateProgress(applied, reset: false);
        // Shares are of the unboosted maximum, so two hits of 100 on a maxHealth of 1000 add up to
        // 0.2, and with an armor boost the total can pass 1. Regenerate empties the list once
        // healing begins.
        possibleAssistList[hit.owner] = possibleAssistList.GetValueOrDefault(hit.owner) + applied / (float)maxHealth;
        if (attacker.isMainAircraft)
            GameEvent.Combat_Player_Deal_Damage.Invoke(new(Actor, hit));
    }

    void Die(DamageInfo hit)
    {
        GameplayCamera.Current?.Shake(Transform.Position);
        aircraftBuilder?.aircraftAnimator.ShieldOnOff(false, instant: true, delay: 0);
        if (aircraftBuilder is not null && hit.owner == Matchmaking.Instance.mainPlayer)
            GameEvent.Combat_Player_Killed_Enemy.Invoke(new(Actor, hit));

        deathParticles.Spawn(Transform.Position + deathParticlesPivot, Quaternion.Identity, Object.Parent);
        // PlayerKilled and TrainingDroidKilled run while isAlive is still true; it is cleared
        // last, which ends regeneration at its next step.
        GameManager.Instance.PlayerKilled(hit, Object);
        if (npcUnit is not null)
            LevelManager.Instance.TrainingDroidKilled();
        (healthValue, isAlive) = (0, false);
    }

    /// <summary>
    /// A target without a shield collider becomes invulnerable just the same, only with nothing to
    /// show for it.
    /// </summary>
    IEnumerator<Wait> Shielding(float duration)
    {
        invulnerability = true;
        shield?.Active = true;
        yield return Wait.Seconds(duration);
        invulnerability = false;
        shield?.Active = false;
    }
}
