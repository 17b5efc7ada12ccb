namespace Skyrift.Cards;

/// <summary>A way to lay out the landing points of a thrown spread.</summary>
public abstract class ShurikenHitDestinationSolverBase : ConfigAsset
{
    public abstract Vector3[] FillDestinationPositions(WeaponConstructorSO weapon, Vector3 centre);
}
