namespace GameEngine.UI;

/// <summary>A component that sizes its own rectangle, before that rectangle's children are arranged.</summary>
public interface IFitter
{
    void Fit(int axis);
}
