namespace Skyrift;

/// <summary>Removes its object so many seconds after its first frame.</summary>
public sealed class WaitAndDestroy : Component
{
    public required float waitTime;

    protected override void OnBegin() => Object.DestroyAfter(waitTime);
}
