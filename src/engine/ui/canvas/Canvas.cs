namespace GameEngine.UI;

/// <summary>
/// Draws the widgets below it, or hides them while it is disabled. An outermost canvas is a pass of its own, ordered
/// among the cameras. A nested one with an order other than 0 is lifted above the rest of the canvas that it is in.
/// </summary>
public sealed class Canvas : FlatPass
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    static readonly DrawList DrawList = new();

    /// <summary>Follows the window's height, unless that would leave less than the reference width.</summary>
    public static float PixelsPerUnit => Math.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>The window, in canvas units.</summary>
    public static Vector2 Size => Display.Size / PixelsPerUnit;

    internal static Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>The camera that models which belong with this canvas are placed in front of.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of that camera the canvas is taken to be.</summary>
    public float PlaneDistance { get; set; } = 10;

    public UIRect Rect => Object.Rect;
    public bool IsOutermost => Object.Parent?.FindAbove<Canvas>() is null;

    public override void Paint(IPainter painter)
    {
        if (!IsOutermost)
            return;
        DrawList.Clear();
        DrawList.Gather(this);
        foreach (ref readonly var placed in DrawList.Entries)
            placed.Paint(painter);
        painter.Clip = null;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Display.Resized += Rect.Invalidate;
        Rect.Invalidate();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Display.Resized -= Rect.Invalidate;
    }
}
