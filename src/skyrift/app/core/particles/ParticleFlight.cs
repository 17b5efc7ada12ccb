namespace Skyrift;

/// <summary>The way of one kind of reward particle: the system that emits it and the point that draws it in.</summary>
public sealed class ParticleFlight
{
    /// <summary>Its parent is the emitter, which is moved to whatever grants the reward.</summary>
    public required Particles particles;
    public required Transform force;

    /// <summary>The counter that the force stays on.</summary>
    internal UIRect? destination;
}
