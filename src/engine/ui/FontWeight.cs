namespace GameEngine.UI;

/// <summary>The weights of the game's one typeface.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
}

/// <summary>The font files that are embedded in the engine.</summary>
public static class FontFiles
{
    public static Stream Open(FontWeight weight) =>
        typeof(FontFiles).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
}
