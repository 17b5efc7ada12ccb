namespace Skyrift;

/// <summary>What a projectile and the area that it leaves have in common: a shooter, two spheres and a damage.</summary>
public abstract class Shuriken : Component
{
    /// <summary>The zones that meet barriers and targets; both lie on this object.</summary>
    public required Collider colShurikenBarrier,
        colShurikenDamage;

    public Player owner = null!;
    public WeaponConstructor wc = null!;
    public WeaponConstructorSO wcSO = null!;

    /// <summary>Contacts count only while this is set.</summary>
    public bool active;

    /// <summary>What each target is dealt, fixed at the start.</summary>
    public int damage;

    readonly List<SceneObject> affectedTargets = [];

    public bool IsOnLocalTeam => owner.team == Matchmaking.Instance.mainPlayer.team;

    protected void Arm(WeaponConstructor weapon, WeaponConstructorSO card, float damageRatio)
    {
        (active, owner, wc, wcSO) = (true, (Player)GameManager.ActorOf(weapon.owner), weapon, card);
        float boost = weapon.aircraftBuilder.Boost(card.BoostStat);
        damage = ShotDamage.Dealt(damageRatio, weapon.damageConsideringPilotBonus, boost);
    }

    /// <summary>Ends all contacts, and leaves the object so many seconds for its last particles.</summary>
    protected void Expire(float lingerSeconds)
    {
        active = Enabled = colShurikenBarrier.Enabled = colShurikenDamage.Enabled = false;
        Particles.PlayAll(Object, false);
        Object.DestroyAfter(lingerSeconds);
    }

    /// <summary>Remembers the collider's object, and tells whether it was new.</summary>
    protected bool IsFirstTouch(Collider other)
    {
        if (affectedTargets.Contains(other.Object))
            return false;
        affectedTargets.Add(other.Object);
        return true;
    }

    /// <summary>Each target gets a record of its own, because it writes back what it really took.</summary>
    protected void Strike<T>(Collider other, Action<T, DamageInfo> message) =>
        other.Object.SendUp(new DamageInfo(owner, damage, wcSO), message);
}
