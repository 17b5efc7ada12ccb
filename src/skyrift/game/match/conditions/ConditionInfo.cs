namespace Skyrift.Game.Conditions;

/// <summary>The conditions that one attacker's weapon inflicts.</summary>
public sealed record ConditionInfo(Player owner, List<Condition> conditionList, WeaponConstructorSO weapon);
