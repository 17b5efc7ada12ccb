/*
 * Wraps a message in a color tag and logs it as information; null becomes empty text.
 */
namespace Vorel;

/// <summary>Colours log lines with rich-text tags.</summary>
public static class DebugColored
{
    public static string Colorize(string message, string color) => $"<color={color}>{message}</color>";

    public static void Log(object message, string color) => GameEngine.Log.Info(Colorize($"{message}", color));
}
