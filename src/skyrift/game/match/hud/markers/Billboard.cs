namespace Skyrift;

/// <summary>Keeps its object facing the main camera.</summary>
public sealed class Billboard : Component
{
    protected override void PhysicsTick()
    {
        if (Camera.Main is { } camera)
            Transform.Face(camera.Transform.Position);
    }
}
