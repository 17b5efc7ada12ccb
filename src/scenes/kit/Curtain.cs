/*
 * Keeps the active curtains in a static list, filled and emptied by activation, and tests each on
 * demand for whether it hides the whole window.
 */
namespace Skyrift.Views;

/// <summary>Marks an opaque box, so that the world need not be drawn while that covers the whole window.</summary>
public sealed class Curtain : UIComponent
{
    static readonly List<Curtain> all = [];

    public static bool IsAnyClosed => all.Exists(static curtain => curtain.IsClosed);

    bool IsClosed
    {
        get
        {
            // Starts at the curtain's own object, since a disabled canvas or faded group at any
            // level lets the world show.
            for (var piece = Object; piece is not null; piece = piece.Parent)
            {
                if (piece.Find<Canvas>() is { Enabled: false } || piece.Find<UIGroup>() is { Opacity: < 1 })
                    return false;
            }
            // One unit of slack, so an edge at 0.4 still counts as reaching 0.
            var bounds = Rect.ScreenBounds.Grown(1);
            return Object.Get<Box>() is { Style: { Top.A: >= 1, Bottom.A: >= 1 }, Opacity: >= 1 }
                && bounds.Contains(Vector2.Zero)
                && bounds.Contains(Display.Size);
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        all.Add(this);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        all.Remove(this);
    }
}
