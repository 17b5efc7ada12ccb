namespace Skyrift.Views;

/// <summary>Keeps the showroom's camera in step with the screens in front of it.</summary>
sealed class ShowroomView : Component
{
    Camera camera = null!;
    float referenceExtent;

    protected override void OnCreate()
    {
        camera = Object.Get<Camera>();
        referenceExtent = camera.HalfExtent.Y;
    }

    protected override void LateTick()
    {
        // A tall window shrinks the screens, and the aircraft must shrink with them or it would slip beneath them.
        float extent = referenceExtent * Canvas.Size.Y / Canvas.ReferenceSize.Y;
        camera.FieldOfView = 2 * MathF.Atan(extent) * Maths.RadiansToDegrees;

        // Blind rather than off: the menus still place things by it.
        camera.Layers = Curtain.IsAnyClosed ? 0 : ~0;
    }
}
