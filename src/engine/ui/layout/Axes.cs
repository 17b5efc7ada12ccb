namespace GameEngine.UI;

/// <summary>The indices by which layout code treats the two parts of a vector alike.</summary>
public static class Axes
{
    public const int X = 0;
    public const int Y = 1;
}
