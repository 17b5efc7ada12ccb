namespace Skyrift.Game.Conditions;

/// <summary>A standing zone that keeps its weapon's conditions at full duration on whoever is inside.</summary>
public sealed class ConditionField : Shuriken
{
    public void Init(Condition condition, Player owner) => (this.owner, active) = (owner, true);

    protected override void OnZoneStay(Collider other)
    {
        if (!active || other.Layer != Layers.Damageable)
            return;
        IsFirstTouch(other);
        other.Object.SendUp(new ConditionInfo(owner, wcSO.secondaryConditions, wcSO), DamageMessages.ApplyConditions);
    }
}
