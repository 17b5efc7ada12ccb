namespace GameEngine;

/// <summary>Where the application may keep files of its own.</summary>
public static class AppData
{
    public static string Folder { get; set; } = AppContext.BaseDirectory;
}
