namespace Skyrift;

/// <summary>The layers that the things of a battle are on, which decide what meets what.</summary>
public static class Layers
{
    /// <summary>The hit colliders of aircraft and drones.</summary>
    public const int Damageable = 8;

    /// <summary>What stops shots, sight and aim guides.</summary>
    public const int Barrier = 10;
    public const int Hideout = 11;

    /// <summary>The colliders through which a blast reaches a breakable barrier.</summary>
    public const int Breakable = 17;
}
