namespace Skyrift;

/// <summary>Spins a piece of a screen slowly, as the rays behind a prize do.</summary>
public sealed class UIRotationZ : UIComponent
{
    const float DegreesPerStep = 0.2f;

    protected override void PhysicsTick() => Rect.Angle += DegreesPerStep;
}
