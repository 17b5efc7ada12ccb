namespace Skyrift;

/// <summary>Something that shots and conditions can hurt.</summary>
public interface IDamageReceiver
{
    void ApplyDamage(DamageInfo damageInfo);

    void ApplyConditions(ConditionInfo conditionInfo);
}

/// <summary>A barrier that cares about being hit.</summary>
public interface IHitReceiver
{
    void ApplyHit(DamageInfo damageInfo);
}

/// <summary>The messages that a struck object and its parents are sent. An object without a receiver ignores them.</summary>
public static class DamageMessages
{
    public static readonly Action<IDamageReceiver, DamageInfo> ApplyDamage = (target, hit) => target.ApplyDamage(hit);
    public static readonly Action<IHitReceiver, DamageInfo> ApplyHit = (target, hit) => target.ApplyHit(hit);
    public static readonly Action<IDamageReceiver, ConditionInfo> ApplyConditions = (target, conditions) =>
        target.ApplyConditions(conditions);
}
