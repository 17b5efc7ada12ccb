namespace Skyrift;

/// <summary>Reports each particle of one system as it reaches its counter.</summary>
public sealed class ParticleSystemCallback : Component
{
    public required UIParticleType UIParticleType;
    public required Particles ps;

    /// <summary>How many particles have been reported.</summary>
    public int k;

    protected override void OnActivated() => ps.Attractor?.Caught += Report;

    protected override void OnDeactivated() => ps.Attractor?.Caught -= Report;

    void Report()
    {
        k++;
        if (UIParticlesController.IsInitialized)
            UIParticlesController.ParticleHit(UIParticleType);
    }
}
