namespace GameEngine;

/// <summary>What the game knows of its window, and what it asks of it.</summary>
public static class Display
{
    public static event Action? Resized;
    public static event Action<string>? CaptureRequested;

    /// <summary>The size in real pixels.</summary>
    public static Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Resized?.Invoke();
        }
    } = new(1280, 720);

    public static float Aspect => Size.X / Size.Y;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>1 for the full look, 0 for the cheaper one.</summary>
    public static int Quality { get; set; } = 1;

    public static bool KeepAwake { get; set; }

    /// <summary>Asks for the next frame to be saved as a picture of this name in the data directory.</summary>
    public static void Capture(string fileName) => CaptureRequested?.Invoke(fileName);
}
