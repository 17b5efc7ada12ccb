namespace Skyrift.Game.Conditions;

/// <summary>A lasting effect of a hit, both as a weapon card describes it and as it runs on a target.</summary>
public sealed class Condition
{
    public enum ConditionType
    {
        Dot,
        Burn,
        Freeze,
        Stun,
        Toxic,
        Heal,
        HealingImmunity,
        DecreaseStats,
        IncreaseStats,
        Length,
    }

    public ConditionType conditionType;

    /// <summary>The attacker's aircraft, set when the condition is applied.</summary>
    public SceneObject? owner;
    public WeaponConstructorSO? sourceWeapon;
    public float dps;

    /// <summary>Deals its damage eight times a second instead of once.</summary>
    public bool dpsContinuous;
    public float timeLeft;
    public float duration;

    /// <summary>The share of its speed, out of a hundred, that a frozen target loses.</summary>
    public float percentage;
    public bool friendlyFire;
    public StatValueType stat;

    public Condition Clone() => (Condition)MemberwiseClone();
}
