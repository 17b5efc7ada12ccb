namespace GameEngine;

/// <summary>A point that draws particles in and swallows them. Its lengths are multiplied by its object's scale.</summary>
public sealed class Attractor : Component
{
    /// <summary>How sharply particles turn toward it, so that none ends up in orbit.</summary>
    const float Steering = 9;

    /// <summary>Raised once for every particle: when it arrives, or at the latest when its life is over.</summary>
    public event Action? Caught;

    /// <summary>Seconds for which a particle flies free before it is drawn in.</summary>
    public float Delay { get; init; } = 0.3f;

    /// <summary>The speed that a particle gains with each second of being drawn in.</summary>
    public float Pull { get; init; } = 4;

    /// <summary>A particle this near has arrived.</summary>
    public float Radius { get; init; } = 0.02f;

    /// <summary>Steers a particle toward the attractor's place in its space, and tells whether it has arrived.</summary>
    internal bool Attract(ref Particle particle, Vector3 place, float scale, float seconds)
    {
        if (particle.Age <= Delay)
            return false;
        var way = place - particle.Position;
        var wanted = way.Normalized * Pull * scale * (particle.Age - Delay);
        particle.Velocity = Maths.Lerp(particle.Velocity, wanted, Steering * seconds);
        return way.Length() <= Radius * scale + particle.Velocity.Length() * seconds;
    }

    internal void Swallow() => Caught?.Invoke();
}
