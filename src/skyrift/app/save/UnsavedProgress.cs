using Skyrift.Services;

namespace Skyrift.Core.SaveSystem;

/// <summary>What the player is told while the record cannot be written, in plain words.</summary>
public static class UnsavedProgress
{
    public const string Headline = "Your progress is not being saved";

    public static string Reason(WriteProblem problem) =>
        problem switch
        {
            WriteProblem.TooLarge => "Your save has grown larger than the server keeps.",
            WriteProblem.Refused => "The server turned it away.",
            WriteProblem.NotStored => "The server could not store it: its disk may be full. The game keeps trying.",
            WriteProblem.Busy => "The server asks the game to slow down. The game keeps trying.",
            _ => "The server does not answer. The game keeps trying.",
        };

    /// <summary>The sentence for when the game closes with its last write undelivered.</summary>
    public static string AtQuit(WriteProblem? problem) =>
        "Skyrift closed without saving your latest progress. "
        + (problem is { } known ? Reason(known).Replace(" The game keeps trying.", "") : "The server did not answer.");
}
