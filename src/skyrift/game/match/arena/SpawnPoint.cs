namespace Skyrift;

/// <summary>A place where pilots enter the arena, which lights up when one is about to come back.</summary>
public sealed class SpawnPoint : Component
{
    const float FlashSeconds = 6;

    public required Particles particles;

    Routine? flash;

    public void PlayParticles(float delay)
    {
        flash?.Stop();
        flash = StartRoutine(Flash(delay));
    }

    IEnumerator<Wait> Flash(float delay)
    {
        particles.Stop();
        yield return Wait.Seconds(delay);
        particles.Object.Active = true;
        particles.Play();
        yield return Wait.Seconds(FlashSeconds);
        particles.Object.Active = false;
    }
}
