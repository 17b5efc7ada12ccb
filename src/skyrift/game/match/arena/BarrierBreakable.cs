namespace Skyrift;

/// <summary>A barrier that only ultimate weapons wear down. Once broken, it stays open for the rest of the match.</summary>
public sealed class BarrierBreakable : Component, IHitReceiver
{
    const float BurstSeconds = 1.5f;

    /// <summary>The intact barrier, with its colliders.</summary>
    public required SceneObject breakablePart;
    public required SceneObject particles;
    public int durabilityInitial = 100;
    public int durabilityCurrent;

    public bool broken => durabilityCurrent == 0;

    public void ApplyHit(DamageInfo damageInfo)
    {
        if (broken || damageInfo.weapon.weaponType == WeaponType.Main)
            return;
        durabilityCurrent = Math.Clamp(durabilityCurrent - damageInfo.damage, 0, durabilityInitial);
        damageInfo.owner.damageable?.aircraftBuilder?.weaponUltimate.UpdateUltimateProgress(damageInfo.damage, false);
        if (broken)
            StartRoutine(Break());
    }

    protected override void OnCreate()
    {
        breakablePart.Active = true;
        particles.Active = false;
        durabilityCurrent = durabilityInitial;
    }

    IEnumerator<Wait> Break()
    {
        GameplayCamera.Instance.Shake(Transform.Position);
        breakablePart.Active = false;
        particles.Active = true;
        yield return Wait.Seconds(BurstSeconds);
        particles.Active = false;
    }
}
