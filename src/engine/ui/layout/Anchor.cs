namespace GameEngine.UI;

/// <summary>The nine places in a rectangle that things are pinned or aligned to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Where each <see cref="Anchor"/> lies.</summary>
public static class AnchorPoints
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
