namespace Skyrift;

/// <summary>One hit.</summary>
public sealed class DamageInfo(Player owner, int damage, WeaponConstructorSO weapon)
{
    public readonly Player owner = owner;

    /// <summary>The receiver overwrites this with what it actually took.</summary>
    public int damage = damage;
    public readonly WeaponConstructorSO weapon = weapon;
}
