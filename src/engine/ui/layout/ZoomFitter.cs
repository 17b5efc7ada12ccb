namespace GameEngine.UI;

/// <summary>
/// Fills its parent and magnifies what it holds as far as the parent has room to spare: content laid out for
/// <see cref="Room"/> grows with a window that is larger every way, and never shrinks below its own size.
/// </summary>
public sealed class ZoomFitter : UIComponent, IFitter
{
    /// <summary>The least room that the content needs, in its own units.</summary>
    public Vector2 Room
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public float Zoom
    {
        get
        {
            var spare = Rect.ParentSize / Room;
            return Math.Max(1, Math.Min(spare.X, spare.Y));
        }
    }

    void IFitter.Fit(int axis)
    {
        float zoom = Zoom;
        Rect.Stretch();
        Rect.Hinge = Rect.Pivot = new Vector2(0.5f);
        Rect.Scale = new Vector2(zoom);
        Rect.Size = Rect.ParentSize / zoom;
    }
}
