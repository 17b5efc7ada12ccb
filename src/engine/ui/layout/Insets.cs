namespace GameEngine.UI;

/// <summary>Room kept free inside a rectangle's edges, written as all, (sides, top and bottom) or four values.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The two edges that layouts count from.</summary>
    public Vector2 Start => new(Left, Top);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) both) => new(both.X, both.Y, both.X, both.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) each) =>
        new(each.Left, each.Top, each.Right, each.Bottom);
}
