namespace Skyrift;

/// <summary>The flashes and the dissolve of a drone.</summary>
public sealed class NpcAnimator : MaterialAnimator
{
    public required Model[] meshRenderers;

    protected override Model[] Models => meshRenderers;
}
