namespace Skyrift.Cards;

/// <summary>The slot that a weapon fits.</summary>
public enum WeaponType
{
    Main,
    Ultimate,
}

/// <summary>The family shown by a weapon card's class icon.</summary>
public enum WeaponClass
{
    Bullet,
    Explosive,
    Elemental,
    Quantum,
}

/// <summary>How a weapon is aimed, and so which guide it draws.</summary>
public enum AimType
{
    Linear,
    Angle,
    Radial,
    Throw,
}

/// <summary>What a projectile does at a barrier.</summary>
public enum BarrierCollision
{
    Block,
    Through,
    Break,
}

/// <summary>The fire pattern within a weapon's way of aiming.</summary>
public enum PrimaryEmitter
{
    Single,
    Burst,
    Shotgun,
    Force,
    Remote,
    Boomerang,
}

/// <summary>What a projectile does on touching an aircraft or a drone.</summary>
public enum PrimaryHitCollision
{
    NoOne,
    HitFirst,
    HitAll,
}
