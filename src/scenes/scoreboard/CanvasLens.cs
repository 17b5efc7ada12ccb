namespace Skyrift.Views;

/// <summary>Widens its camera's view in a narrow window as the canvas widens, so that models stay in step with screens.</summary>
sealed class CanvasLens : Component
{
    float halfHeight;

    protected override void OnCreate()
    {
        halfHeight = Object.Get<Camera>().HalfExtent.Y;
        Tick();
    }

    protected override void Tick() =>
        Object.Get<Camera>().FieldOfView =
            2 * MathF.Atan(halfHeight * Canvas.Size.Y / Canvas.ReferenceSize.Y) / Maths.DegreesToRadians;
}
