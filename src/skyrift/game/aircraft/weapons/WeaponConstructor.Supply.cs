namespace Skyrift;

// What a weapon runs on: ammunition that refills by itself, and the ultimate's charge that damage earns.
public sealed partial class WeaponConstructor
{
    /// <summary>Shorter than a frame, so the refill takes one step in each.</summary>
    const float RefillStep = 0.01f;

    /// <summary>The damage that a full charge takes for each point of the refill stat.</summary>
    const float DamagePerRefillPoint = 10;

    /// <summary>A shot needs one whole unit.</summary>
    public float ammoValue;

    /// <summary>From 0 to 1. The weapon fires whatever this is; those who hold its stick must wait for 1.</summary>
    public float ultimateProgress;
    public float playerUltimateBoostMultiplier = 1.55f;

    /// <summary>Both weapons refill to the main one's capacity, at its rate.</summary>
    WeaponConstructorSO MainCard => aircraftBuilder.aircraft.weaponMain;

    GameplayUI? Hud => IsLocalPlayers ? GameplayUI.Current : null;

    /// <summary>Charges the ultimate by an amount of damage dealt, or empties it.</summary>
    public void UpdateUltimateProgress(float value, bool reset)
    {
        if (!Matchmaking.IsMatchRunning)
            return;

        if (reset)
        {
            ultimateProgress = 0;
            Hud?.UpdateUltimate(0, switchJoystick: true);
            Hud?.ActivateDeactivateUltimate();
        }
        else if (ultimateProgress < 1 && !isMain)
        {
            float gain = value / wcSO.ultimateTime / DamagePerRefillPoint;
            if (IsLocalPlayers)
                gain *= playerUltimateBoostMultiplier * aircraftBuilder.Boost(BoostShopStat.Refill);
            ultimateProgress = Maths.Clamp01(ultimateProgress + gain);
            Hud?.UpdateUltimate(ultimateProgress, switchJoystick: ultimateProgress == 1);
        }
    }

    IEnumerator<Wait> Refilling()
    {
        while (true)
        {
            if (Matchmaking.IsMatchRunning && ammoValue < MainCard.ammo)
                ammoValue += 1 / MainCard.reloadTime * (isMain ? aircraftBuilder.Boost(BoostShopStat.Reload) : 1);
            if (IsLocalPlayers && isMain)
                Radar.GetPlayerRadarInfoByGO(owner)?.UpdateAmmoInfo(ammoValue, MainCard.ammo);
            yield return Wait.Seconds(RefillStep);
        }
    }
}
