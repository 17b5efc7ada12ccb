/*
 * Runs an indexed loop as a task that gives way to the engine once a time budget is spent. The
 * public methods differ in what they wait for between slices and in whether an item is an action
 * or a task; all end up in Slice. The first slice starts inside the caller's own call, so a short
 * loop of plain actions may be finished on return.
 */
namespace Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

/// <summary>Spreads a long loop over several frames, pausing whenever a slice has used up its time.</summary>
public static class LoopSlicer
{
    /// <summary>
    /// Shared by all loops and read after each item, so a change also affects loops already
    /// running. At zero, a pause follows every item.
    /// </summary>
    public static long MaxTimeForLoopChunkJobsInMilliSeconds { get; set; } = 16;

    public static Task SlicedForNextFrames(
        int startIndex,
        int endIndex,
        Action<int> indexedAction,
        Action<int>? onSliceEnd = null
    ) => Slice(startIndex, endIndex, AsTask(indexedAction), onSliceEnd, Wait.Frame);

    public static Task SlicedForNextFrames(
        int startIndex,
        int endIndex,
        Func<int, Task> indexedTask,
        Action<int>? onSliceEnd = null
    ) => Slice(startIndex, endIndex, indexedTask, onSliceEnd, Wait.Frame);

    public static Task SlicedForFixedUpdates(
        int startIndex,
        int endIndex,
        Action<int> indexedAction,
        Action<int>? onSliceEnd = null
    ) => Slice(startIndex, endIndex, AsTask(indexedAction), onSliceEnd, Wait.PhysicsStep);

    public static Task SlicedForFixedUpdates(
        int startIndex,
        int endIndex,
        Func<int, Task> indexedTask,
        Action<int>? onSliceEnd = null
    ) => Slice(startIndex, endIndex, indexedTask, onSliceEnd, Wait.PhysicsStep);

    public static Task SlicedForEndOfFrames(
        int startIndex,
        int endIndex,
        Action<int> indexedAction,
        Action<int>? onSliceEnd = null
    ) => Slice(startIndex, endIndex, AsTask(indexedAction), onSliceEnd, Wait.EndOfFrame);

    public static Task SlicedForEndOfFrames(
        int startIndex,
        int endIndex,
        Func<int, Task> indexedTask,
        Action<int>? onSliceEnd = null
    ) => Slice(startIndex, endIndex, indexedTask, onSliceEnd, Wait.EndOfFrame);

    public static Task SlicedTasksEndOfFrame(
        int startIndex,
        int endIndex,
        Func<int, Task> indexedTask,
        Action<int>? onSliceEnd = null
    ) => SlicedForEndOfFrames(startIndex, endIndex, indexedTask, onSliceEnd);

    static async Task Slice(int startIndex, int endIndex, Func<int, Task> item, Action<int>? onSliceEnd, Wait pause)
    {
        var clock = Time.DeviceClock;
        long sliceStart = clock.GetTimestamp();
        for (int i = startIndex; i < endIndex; i++)
        {
            await item(i);
            // Tested after the item, so a slice holds at least one and may overrun: with items of
            // 5 ms and a limit of 16, it ends after the fourth, at 20 ms.
            if (clock.GetElapsedTime(sliceStart).TotalMilliseconds < MaxTimeForLoopChunkJobsInMilliSeconds)
                continue;
            // Passes the index of the item just done. A last slice that ends within its time is
            // not reported.
            onSliceEnd?.Invoke(i);
            await pause;
            // Restarted after the pause, so that the waiting does not count.
            sliceStart = clock.GetTimestamp();
        }
    }

    static Func<int, Task> AsTask(Action<int> action) =>
        index =>
        {
            action(index);
            return Task.CompletedTask;
        };
}
