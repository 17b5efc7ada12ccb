namespace Skyrift;

/// <summary>Something that an aircraft collects by flying through its zone.</summary>
public abstract class PickableItems : Component
{
    const float BurstSeconds = 2;

    public bool isActive;
    public bool respawnable;

    /// <summary>Seconds from being taken until it is back.</summary>
    public float respawnTime = 30;
    public required SceneObject itemObject;
    public required SceneObject pickParticles;

    public abstract void PickItemAction(Damageable damageable);

    protected override void OnBegin() => isActive = itemObject.Active = true;

    protected override void OnZoneStay(Collider other)
    {
        // Aircraft coast on after the finish, and must not change the scores that decided the match.
        if (!isActive || Matchmaking.IsResultFixed)
            return;
        if (other.Object.FindAbove<Damageable>() is not { aircraftBuilder: not null } collector)
            return;
        PickItemAction(collector);
        StartRoutine(Taken());
    }

    IEnumerator<Wait> Taken()
    {
        isActive = itemObject.Active = false;
        pickParticles.Active = true;
        yield return Wait.Seconds(BurstSeconds);
        pickParticles.Active = false;
        if (!respawnable)
            yield break;
        yield return Wait.Seconds(respawnTime - BurstSeconds);
        isActive = itemObject.Active = true;
    }
}
