namespace GameEngine.UI;

/// <summary>A component that lives on a rectangle of a screen.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => field ??= Object.Rect;

    /// <summary>False while an object initialiser is still setting it up.</summary>
    protected bool IsAttached => Object is not null;

    protected override void OnActivated() => Rect.Invalidate();

    protected override void OnDeactivated() => Object.Find<UIRect>()?.Invalidate();

    /// <summary>Stores a value that layout depends on.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        if (IsRunning)
            Rect.Invalidate();
        return true;
    }
}
