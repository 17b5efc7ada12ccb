namespace Skyrift;

// What an aircraft gains by staying out of the fight: health, and the cover of a hideout.
public sealed partial class Damageable
{
    /// <summary>Shorter than a frame, so regeneration takes one step in each.</summary>
    const float RegenerationStep = 0.01f;
    const float HidingSeconds = 0.25f;

    /// <summary>Seconds without being hit or shooting before regeneration starts.</summary>
    public float healingCooldown = 3;

    /// <summary>Percent of the maximum health regained in each step.</summary>
    public float healingPower = 0.2f;
    public bool hidden;

    bool healingParticlesActive;

    double SecondsAtPeace => Time.Seconds - Math.Max(lastDamageTime, lastShootTime);

    bool IsEnemy => Matchmaking.Instance.mainPlayer.team is not { } localTeam || Actor.team != localTeam;

    public void InstantHealSplash(int healValue)
    {
        if (IsLocalPlayer)
            GameEvent.Combat_Player_Healed.Invoke(new(Math.Min(healValue, maxHealthModified - currentHealth)));
        SetHealth(healthValue + healValue);
    }

    /// <summary>Hides or reveals an aircraft. Enemies vanish; the local player's side stays in view.</summary>
    public void HideShow(bool wanted)
    {
        if (!isAlive || ApplicationSettings.CurrentApplicationState != ApplicationState.Gameplay)
            return;

        bool hiddenPrevious = hidden;
        hidden = wanted && SecondsAtPeace >= Matchmaking.database.hideoutEnterDelayAfterDamageAndShoot;
        if (hidden == hiddenPrevious || aircraftBuilder is null)
            return;

        if (IsLocalPlayer)
            Marker?.hideoutIconOn = hidden;
        if (IsEnemy)
            Conceal(aircraftBuilder.aircraftAnimator);
    }

    void Conceal(AircraftAnimator animator)
    {
        Marker?.hidden = hidden;
        animator.EngineOnOff(!hidden);
        animator.AircraftDissolve(!hidden, HidingSeconds);
        animator.ShieldOnOff(!hidden, instant: true, delay: 0);
        ShowHealing(!hidden);
    }

    IEnumerator<Wait> Regenerating()
    {
        while (isAlive)
        {
            BoostEffect();
            if (Matchmaking.IsMatchRunning)
                Regenerate();
            yield return Wait.Seconds(RegenerationStep);
        }
    }

    void Regenerate()
    {
        bool isCalm = SecondsAtPeace >= healingCooldown;
        bool heals = isCalm && healthValue < maxHealthModified;

        // The crosses would point straight at an enemy who has vanished.
        ShowHealing(heals && !(hidden && IsEnemy));
        if (!isCalm)
            return;

        // Also at full health, since that takes off what a boost that has run out had added.
        int before = currentHealth;
        float rate = healingPower / 100 * (hidden ? Matchmaking.database.hideoutHealingMultiplier : 1);
        SetHealth(healthValue + rate * maxHealth);
        if (heals)
            possibleAssistList.Clear();
        if (IsLocalPlayer && currentHealth > before)
            GameEvent.Combat_Player_Healed.Invoke(new(currentHealth - before));
    }

    void SetHealth(float value)
    {
        int before = currentHealth;
        healthValue = Math.Clamp(value, 0, maxHealthModified);
        currentHealth = (int)healthValue;
        if (currentHealth != before)
            ShowHealth();
    }

    void ShowHealing(bool on)
    {
        if (on == healingParticlesActive)
            return;
        healingParticlesActive = on;
        ConditionManager.Instance.ShowHealing(Object, on);
    }
}
