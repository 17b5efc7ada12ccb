/*
 * Applies a projectile's after-effect around the place where it stopped. ShurikenPrimary spawns it
 * and calls Init, which sizes the colliders, prepares the conditions and starts the Lasting
 * routine that ends it. Meanwhile OnZoneStay sends conditions and strikes to what lies inside.
 */
namespace Skyrift;

/// <summary>The area that a projectile leaves: for a short while it damages what it touches and inflicts conditions.</summary>
public sealed class ShurikenSecondary : Shuriken
{
    const float SmallestRadius = 0.5f;
    const float RadiusMargin = 0.1f;
    const float LingerSeconds = 2;

    /// <summary>Shows whose the area is and how far it reaches; its particles are one unit across.</summary>
    public Particles? teamSignParticle;

    ConditionInfo? conditionInfo;

    public void Init(WeaponConstructor weapon, WeaponConstructorSO card)
    {
        Arm(weapon, card, card.secondaryDamageRatio);
        colShurikenBarrier.Radius = card.colSecondaryBarrier;
        // A card radius of 0.3 becomes 0.5, and 2 becomes 1.9. The sign below is scaled from this
        // result, so it must be set first.
        colShurikenDamage.Radius =
            card.colSecondaryDamage < SmallestRadius ? SmallestRadius : card.colSecondaryDamage - RadiusMargin;
        if (card.secondaryConditions.Count > 0)
            conditionInfo = new ConditionInfo(owner, card.secondaryConditions, card);

        teamSignParticle?.Tint = IsOnLocalTeam ? Matchmaking.database.colorAlly : Matchmaking.database.colorEnemy;
        teamSignParticle?.Transform.LocalScale = new Vector3(2 * colShurikenDamage.Radius);
        StartRoutine(Lasting());
    }

    protected override void OnZoneStay(Collider other)
    {
        if (!active)
            return;

        bool isTarget = other.Layer == Layers.Damageable;
        // Conditions go out ahead of the first-touch check, so a target that stays inside keeps
        // receiving them, whereas a strike must pass that check.
        if (isTarget && conditionInfo is not null)
            other.Object.SendUp(conditionInfo, DamageMessages.ApplyConditions);
        if (!IsFirstTouch(other))
            return;

        if (other.Layer == Layers.Breakable)
            Strike(other, DamageMessages.ApplyHit);
        else if (isTarget && wcSO.secondaryDamageRatio > 0)
            Strike(other, DamageMessages.ApplyDamage);
    }

    IEnumerator<Wait> Lasting()
    {
        yield return Wait.Seconds(wcSO.colSecondaryDuration);
        Expire(LingerSeconds);
    }
}
