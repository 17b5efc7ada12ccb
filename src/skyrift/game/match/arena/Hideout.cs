namespace Skyrift;

/// <summary>Rides on an aircraft, beside a zone that senses hideouts, and tells it whether it is in one.</summary>
public sealed class Hideout : Component
{
    Damageable? damageable;

    public bool stay { get; private set; }

    protected override void OnBegin() => damageable = Object.FindAbove<Damageable>();

    protected override void PhysicsTick() => stay = false;

    protected override void OnZoneStay(Collider other) => stay = true;

    protected override void LateTick() => damageable?.HideShow(stay);
}
