namespace Skyrift.Views;

/// <summary>Widens a camera's view in a tall window, so that its models shrink just as the screens around them do.</summary>
sealed class CanvasLens : Component
{
    Camera camera = null!;
    float referenceExtent;

    protected override void OnCreate()
    {
        camera = Object.Get<Camera>();
        referenceExtent = camera.HalfExtent.Y;
    }

    protected override void Tick()
    {
        float extent = referenceExtent * Canvas.Size.Y / Canvas.ReferenceSize.Y;
        camera.FieldOfView = 2 * MathF.Atan(extent) * Maths.RadiansToDegrees;
    }
}
