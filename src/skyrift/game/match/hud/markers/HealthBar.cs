namespace Skyrift;

/// <summary>A number whose colour tells how near it is to its maximum.</summary>
public sealed class HealthBar : Component
{
    public required ColorRamp gradient;
    public required Label textMesh;
    public int value;

    public void UpdateValue(int value, int max)
    {
        this.value = value;
        textMesh.ShowNumber(value);
        textMesh.Color = gradient.Evaluate(Maths.Progress(0, max, value));
    }
}
