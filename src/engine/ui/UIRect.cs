namespace GameEngine.UI;

/// <summary>A rectangle of a screen, anchored within its parent's. It fills the parent until told otherwise; y is up.</summary>
public sealed partial class UIRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchors' bottom left corner, as a fraction of the parent.</summary>
    public Vector2 AnchorFrom
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The anchors' top right corner. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorTo
    {
        get;
        set => Resize(ref field, value);
    } = Vector2.One;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The point of the rectangle that <see cref="Position"/> places.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A further offset that layout knows nothing of, for animation.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>The point of the rectangle that it scales and turns about.</summary>
    public Vector2 Hinge { get; set; } = Middle;

    public Vector2 Scale
    {
        get => Transform.LocalScale.AsVector2();
        set => Transform.LocalScale = new Vector3(value, 1);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => Transform.LocalRotation.Angles.Z;
        set => Transform.LocalRotation = Quaternion.FromEuler(0, 0, value);
    }

    public UIRect? Parent => Object.Parent?.Find<UIRect>();
    public Vector2 ParentSize => Parent?.Size ?? Canvas.Size;

    public Vector2 Size
    {
        get => SizeWithin(ParentSize);
        set => ExtraSize = value - (AnchorTo - AnchorFrom) * ParentSize;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From local units, counted from the rectangle's centre, to screen pixels.</summary>
    public Matrix3x2 ToScreen => ToParent(ParentSize) * ParentToScreen;

    /// <summary>Pixels to a local unit.</summary>
    public Vector2 ScreenScale => Scale * (Parent?.ScreenScale ?? new Vector2(Canvas.PixelsPerUnit));

    /// <summary>The upright rectangle of pixels that it covers.</summary>
    public Rect ScreenBounds => BoundsOf(Size, ToScreen);

    /// <summary>Its centre, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentToScreen, out var toParent))
                Position += Vector2.Transform(value, toParent) - ToParent(ParentSize).Translation;
        }
    }

    /// <summary>The canvas at the top of its hierarchy.</summary>
    public Canvas? RootCanvas => Parent?.RootCanvas ?? Object.Find<Canvas>();

    /// <summary>Its centre on the canvas's plane in front of the canvas's camera; without a camera, in pixels.</summary>
    public Vector3 WorldPosition =>
        RootCanvas is { Camera: { } camera } canvas
            ? camera.ScreenToWorld(ScreenPosition, canvas.PlaneDistance)
            : new Vector3(ScreenPosition, 0);

    Matrix3x2 ParentToScreen => Parent?.ToScreen ?? Canvas.ToScreen;

    /// <summary>A pixel in local units, counted from the rectangle's centre.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorFrom, AnchorTo, ExtraSize) = (Vector2.Zero, Vector2.One, -margin.Total);
        Position = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    /// <summary>Moves under another parent, at its present size and without moving on the screen.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (pixel, size) = (ScreenPosition, Size);
        Object.MoveUnder(parent.Rect.Object);
        Size = size;
        ScreenPosition = pixel;
    }

    internal static Rect BoundsOf(Vector2 size, in Matrix3x2 toScreen) =>
        Rect.Around(toScreen.Translation, Vector2.Abs(toScreen.X * size.X) + Vector2.Abs(toScreen.Y * size.Y));

    internal Vector2 SizeWithin(Vector2 parentSize) => (AnchorTo - AnchorFrom) * parentSize + ExtraSize;

    internal Matrix3x2 ToParent(Vector2 parentSize)
    {
        var size = SizeWithin(parentSize);
        var pivot = (Vector2.Lerp(AnchorFrom, AnchorTo, Pivot) - Middle) * parentSize + Position + Shift;
        var matrix = Matrix3x2.CreateScale(Scale);
        if (!Transform.LocalRotation.IsIdentity)
        {
            // Seen flat, a turn about x or y squashes the rectangle: that is how a card flips.
            var turn = Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation = pivot + (Hinge - Pivot) * size - Vector2.TransformNormal((Hinge - Middle) * size, matrix);
        return matrix;
    }
}
