using System.Diagnostics.Tracing;

namespace Skyrift.Dev;

/// <summary>
/// Counts the full collections while it listens, with the runtime's reason for each, so that a collection in the
/// middle of a match can be told as one that the game asked for, such as a change of scene's, from one that the
/// runtime chose.
/// </summary>
sealed class FullCollections : EventListener
{
    const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords CollectionEvents = (EventKeywords)1;

    /// <summary>The runtime's numbers for why a collection started, in the order it gives them.</summary>
    static readonly string[] Reasons =
    [
        "small allocations",
        "induced",
        "low memory",
        "empty",
        "large allocations",
        "out of space in the small heap",
        "out of space in the large heap",
        "induced without forcing",
        "stress",
        "induced for low memory",
        "induced compacting",
        "low memory on the host",
        "pinned objects",
    ];

    readonly List<string> reasons = [];
    readonly int start = GC.CollectionCount(2);

    /// <summary>How many full collections there have been since this began to listen.</summary>
    public int Count => GC.CollectionCount(2) - start;

    /// <summary>Why each of the first so many began, as far as the runtime has said, joined by commas.</summary>
    public string Why(int first)
    {
        lock (reasons)
            return string.Join(", ", reasons.Take(first));
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Informational, CollectionEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("GCStart") != true || written.Payload is not [_, var depth, var reason, ..])
            return;
        if (Convert.ToInt32(depth) < GC.MaxGeneration)
            return;
        int index = Convert.ToInt32(reason);
        lock (reasons)
            reasons.Add(index < Reasons.Length ? Reasons[index] : $"reason {index}");
    }
}
