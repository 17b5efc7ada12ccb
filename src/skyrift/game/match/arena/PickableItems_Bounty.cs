namespace Skyrift;

/// <summary>A star that is worth one point to the collector's team.</summary>
public sealed class PickableItems_Bounty : PickableItems
{
    public override void PickItemAction(Damageable damageable)
    {
        if (!GameManager.IsInitialized)
            return;
        if (GameManager.Instance.actorDictionaryGO.GetValueOrDefault(damageable.Object)?.team is not { } team)
            return;
        Log.Info("Pickable");
        LevelManager_Bounty.Award(team, 1);
    }
}
