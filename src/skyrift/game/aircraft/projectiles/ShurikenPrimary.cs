/*
 * Carries a projectile from the weapon to the end of its flight and turns touches into hits.
 * WeaponConstructor spawns it and calls Init, which fixes the start, the landing point and the
 * friends to ignore. From then on PhysicsTick moves it by the card's aim type, while OnZoneStay
 * sorts touches into barriers and targets. Either path can end in Stop, which spawns a
 * ShurikenSecondary and initialises it.
 */
namespace Skyrift;

/// <summary>A projectile. It flies straight to its range or along an arc, and leaves an area wherever it stops.</summary>
public sealed class ShurikenPrimary : Shuriken
{
    /// <summary>The name of a breakable barrier's collider, which piercing shots pass.</summary>
    public const string BreakableBarrier = "Collider_BarrierBreakable";

    const float GrowthPerStep = 0.12f;
    const float LingerSeconds = 1.5f;

    public SceneObject? shurikenModel;

    /// <summary>Placed wherever the projectile strikes something.</summary>
    public Template? hitEffect;

    Vector3 shurikenStartPos;
    Vector3 shurikenEndPos;
    float inputMagnitude;
    float flightTime;
    Vector3 modelScale;
    float growth;

    public void Init(WeaponConstructor weapon, WeaponConstructorSO card, int shurikenIndex)
    {
        Arm(weapon, card, card.primaryDamageRatio);
        inputMagnitude = weapon.inputDirectionPreviousFrame.Length();
        shurikenStartPos = Transform.Position;
        // Only an arc reads this point. For other aim types the index may have no entry, which
        // gives the zero vector instead of an exception.
        shurikenEndPos = weapon.burstThrowPositions.ElementAtOrDefault(shurikenIndex);
        colShurikenBarrier.Radius = card.colPrimaryBarrier;
        colShurikenDamage.Radius = card.colPrimaryDamage;
        SpareOwnSide();

        // Both right-hand values are read first, so the model's size is saved before it shrinks to
        // zero. PhysicsTick restores it by 0.12 a tick, reaching full size on the ninth.
        if (shurikenModel is not null)
            (modelScale, shurikenModel.Transform.LocalScale) = (shurikenModel.Transform.LocalScale, Vector3.Zero);
    }

    protected override void PhysicsTick()
    {
        if (!active)
            return;

        growth = Math.Min(1, growth + GrowthPerStep);
        shurikenModel?.Transform.LocalScale = modelScale * growth;
        if (wcSO.aimType == AimType.Throw)
            FlyAlongArc();
        else
            FlyStraight();
    }

    protected override void OnZoneStay(Collider other)
    {
        if (!active || !IsFirstTouch(other))
            return;
        if (other.Layer == Layers.Barrier)
            MeetBarrier(other);
        else if (other.Layer == Layers.Damageable && wcSO.primaryHitCollision != PrimaryHitCollision.NoOne)
            MeetTarget(other);
    }

    void FlyStraight()
    {
        // The range is tested before the move, so the last step may overshoot it by up to one
        // tick's travel.
        if (Vector3.Distance(Transform.Position, shurikenStartPos) <= wcSO.shootingDistance)
            Transform.Position += Transform.Forward * wcSO.shurikenPrimarSpeed * Time.Step;
        else
            Stop();
    }

    void FlyAlongArc()
    {
        // A softer push shortens the flight time too: range 10, push 0.5 and speed 20 take 0.25
        // seconds.
        float duration = wcSO.shootingDistance * inputMagnitude / wcSO.shurikenPrimarSpeed;
        if (flightTime > duration)
        {
            Stop();
            return;
        }

        flightTime += Time.Step;
        // Pinning to 1 puts the projectile exactly on its end point before a later tick stops it.
        // A zero duration also gives 1, with no division.
        float progress = flightTime < duration ? flightTime / duration : 1;
        float peak = wcSO.heightRatio * Vector3.Distance(shurikenStartPos, shurikenEndPos) * inputMagnitude;
        var point = Vector3.Lerp(shurikenStartPos, shurikenEndPos, progress);
        point.Y = peak * wcSO.throwCurve!.Evaluate(progress);
        // Facing must precede the move; afterwards the point and the position coincide and give no
        // direction.
        Transform.Face(point);
        Transform.Position = point;
    }

    void MeetBarrier(Collider barrier)
    {
        Strike(barrier, DamageMessages.ApplyHit);
        bool pierces =
            wcSO.primaryHitCollision == PrimaryHitCollision.HitAll && barrier.Object.Name == BreakableBarrier;
        // The barrier has been struck by now even if the shot passes through. Otherwise the flight
        // continues only for a HitAll shot at a breakable barrier, and only if the rule is not
        // Break.
        if (wcSO.barrierCollision == BarrierCollision.Through)
            return;

        ShowHit(Transform.Position);
        if (wcSO.barrierCollision == BarrierCollision.Break || !pierces)
            Stop();
    }

    void MeetTarget(Collider target)
    {
        ShowHit(Vector3.Lerp(Transform.Position, target.Transform.Position, 0.5f));
        if (wcSO.primaryDamageRatio > 0)
            Strike(target, DamageMessages.ApplyDamage);
        if (wcSO.primaryHitCollision == PrimaryHitCollision.HitFirst)
            Stop();
    }

    void ShowHit(Vector3 point) => hitEffect?.Spawn(point, Transform.Rotation, Object.Parent);

    void Stop()
    {
        var area = wcSO.shurikenSecondaryTemplate.Spawn(Transform.Position, Quaternion.Identity, Object.Parent);
        area.Get<ShurikenSecondary>().Init(wc, wcSO);
        shurikenModel?.Active = false;
        Expire(LingerSeconds);
    }

    /// <summary>
    /// Runs once, at launch, and affects the damage collider alone. An owner without a team spares
    /// only itself.
    /// </summary>
    void SpareOwnSide()
    {
        Spare(owner);
        if (owner.team is not { } team)
            return;
        foreach (var pilot in team.teamMembers)
            Spare(pilot);
        foreach (var drone in team.teamNPCs)
            Spare(drone);
    }

    void Spare(Actor friend)
    {
        if (friend.damageable is null)
            return;
        foreach (var collider in friend.damageable.hitColliders)
            colShurikenDamage.Ignore(collider);
    }
}
