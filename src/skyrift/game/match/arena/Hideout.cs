namespace Skyrift;

/// <summary>Tells its aircraft whether it is in a hideout, through a zone on the same object that senses them.</summary>
public sealed class Hideout : Component
{
    public bool stay;
    Damageable damageable = null!;

    protected override void OnBegin() => damageable = Object.Get<Damageable>();

    protected override void PhysicsTick() => stay = false;

    protected override void OnZoneStay(Collider other) => stay = true;

    protected override void LateTick() => damageable.HideShow(stay);
}
