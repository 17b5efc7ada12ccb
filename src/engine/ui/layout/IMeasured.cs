namespace GameEngine.UI;

/// <summary>A component with a natural size. Widths are settled before heights are asked for.</summary>
public interface IMeasured
{
    Extent Measure(int axis);
}
