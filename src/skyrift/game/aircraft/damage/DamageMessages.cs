namespace Skyrift;

/// <summary>Something that shots and conditions can hurt.</summary>
public interface ITakesDamage
{
    void ApplyDamage(DamageInfo damageInfo);

    void ApplyConditions(ConditionInfo conditionInfo);
}

/// <summary>A barrier that cares about being hit.</summary>
public interface ITakesHits
{
    void ApplyHit(DamageInfo damageInfo);
}

/// <summary>The messages that a struck object and its parents are sent. An object without a receiver ignores them.</summary>
public static class DamageMessages
{
    public static readonly Action<ITakesDamage, DamageInfo> ApplyDamage = (target, hit) => target.ApplyDamage(hit);
    public static readonly Action<ITakesHits, DamageInfo> ApplyHit = (target, hit) => target.ApplyHit(hit);
    public static readonly Action<ITakesDamage, ConditionInfo> ApplyConditions = (target, conditions) =>
        target.ApplyConditions(conditions);
}
