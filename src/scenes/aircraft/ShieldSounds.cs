namespace Skyrift.Views;

/// <summary>Lets the player hear a shield come up, turn a shot away and give out.</summary>
sealed class ShieldSounds : Component, IDamageReceiver
{
    static readonly SoundClip Up = SoundClip.Named("effects/ShieldUp");
    static readonly SoundClip Hit = SoundClip.Named("effects/ShieldHit");
    static readonly SoundClip Down = SoundClip.Named("effects/ShieldDown");

    public void ApplyDamage(DamageInfo damageInfo)
    {
        // The blasts of its own side reach a shield too, and are no threat.
        if (damageInfo.owner.team != Object.FindAbove<Damageable>()!.Actor.team)
            Sound.PlayAt(Hit, Transform.Position);
    }

    public void ApplyConditions(ConditionInfo conditionInfo) { }

    protected override void OnActivated() => Sound.PlayAt(Up, Transform.Position);

    protected override void OnDeactivated()
    {
        // A shield that goes with its scene has not been switched off itself.
        if (!Object.Active)
            Sound.PlayAt(Down, Transform.Position);
    }
}
