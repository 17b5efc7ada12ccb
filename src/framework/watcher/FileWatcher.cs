/*
 * Ties each system watcher to one handler and, separately, runs queued asynchronous work one item
 * at a time. File events go straight to the handler's HandOver, which moves them to the main
 * thread and there asks TakeIgnored whether to drop them. Quiet is measured from the last Enqueue,
 * not from the last file event. The collections and flags have no locks, so these methods belong
 * on the main thread.
 */
using Vorel.CodeArchitecture.Patterns;

namespace Vorel.Threading;

/// <summary>Watches folders for their handlers, and runs the work they queue once a burst of events has died down.</summary>
public sealed class FileWatcher : Singleton<FileWatcher>
{
    /// <summary>The quiet time, in milliseconds, that queued work waits for.</summary>
    public static int UpdateTime { get; set; } = 50;

    readonly Dictionary<FileSystemWatcher, FileWatcherEventsProcessorBase> watchers = [];
    readonly Queue<Func<Task>> TaskQueue = new();
    readonly HashSet<string> IgnoreList = [];
    double lastEnqueueSeconds;
    bool isAlreadyProcessingTaskQueue;

    /// <summary>
    /// With UpdateTime at 50, work queued at 10.00 s is still held at 10.03 s (30 ms) and free to
    /// run at 10.06 s (60 ms).
    /// </summary>
    bool IsQuiet => (Time.RealSeconds - lastEnqueueSeconds) * 1000 >= UpdateTime;

    /// <summary>
    /// The handler's path, filter and flags are copied here, so later changes to them do not reach
    /// the watcher. Events are enabled only after the handlers are attached, so none is raised
    /// unheard.
    /// </summary>
    public static FileSystemWatcher CreateWatcherAndAddToWatcherList(FileWatcherEventsProcessorBase handler)
    {
        if (handler.Path != "")
            Directory.CreateDirectory(handler.Path);
        var watcher = new FileSystemWatcher(handler.Path, handler.TypeFilter)
        {
            NotifyFilter = handler.NotifyFilters,
            IncludeSubdirectories = handler.IncludeSubdirectories,
        };
        watcher.Renamed += handler.HandOver;
        watcher.Created += handler.HandOver;
        watcher.Changed += handler.HandOver;
        watcher.Deleted += handler.HandOver;
        watcher.Error += OnError;
        watcher.EnableRaisingEvents = true;
        Instance.watchers.Add(watcher, handler);
        return watcher;
    }

    public static void RemoveWatcher(FileWatcherEventsProcessorBase handler)
    {
        // Throws if the handler has no watcher. A handler added twice loses one watcher per call.
        var watcher = Instance.watchers.First(pair => pair.Value == handler).Key;
        Instance.watchers.Remove(watcher);
        watcher.Dispose();
    }

    public static void PauseWatching() => SetWatching(false);

    public static void ResumeWatching() => SetWatching(true);

    /// <summary>
    /// Waiting work is dropped without being run, and the tasks that wait for it still complete. An
    /// item already started carries on.
    /// </summary>
    public static void Clear()
    {
        foreach (var watcher in Instance.watchers.Keys)
            watcher.Dispose();
        Instance.watchers.Clear();
        Instance.TaskQueue.Clear();
        Instance.IgnoreList.Clear();
    }

    /// <summary>
    /// The full path makes relative and absolute spellings match. Being a set, it holds one entry
    /// however often a path is added, and the first matching event uses it up.
    /// </summary>
    public static void IgnoreNextEventFor(string filePath) => Instance.IgnoreList.Add(Path.GetFullPath(filePath));

    /// <summary>
    /// The name alone decides, so this also works for a path that is already deleted: "Textures"
    /// counts as a directory, "a.png" as a file.
    /// </summary>
    public static bool IsDirectoryChangeEvent(FileSystemEventArgs change) =>
        !Path.GetFileName(change.FullPath).Contains('.');

    public static void OnError(object source, ErrorEventArgs error) =>
        Log.Info("Error detected: " + error.GetException().GetType().Name);

    /// <summary>Queues work. The task is that of <see cref="TryProcessTasks"/>.</summary>
    public static Task Enqueue(Func<Task> work)
    {
        Instance.TaskQueue.Enqueue(work);
        Instance.lastEnqueueSeconds = Time.RealSeconds;
        return TryProcessTasks();
    }

    /// <summary>Waits for quiet, then runs the queued work in order. A failure reaches the task once the rest has run.</summary>
    public static async Task TryProcessTasks()
    {
        var self = Instance;
        // Several callers may wait here. With items queued at 0 and 40 ms, nothing runs before 90
        // ms; then the first caller to resume runs both, and the other finds the queue empty.
        while (self.isAlreadyProcessingTaskQueue || !self.IsQuiet)
            await Wait.Frame;

        // No await stands between the test above and this line, so on one thread two callers
        // cannot both get through.
        self.isAlreadyProcessingTaskQueue = true;
        List<Task> done = [];
        // Work queued during the run is picked up by this same loop, without a new wait for quiet.
        while (self.TaskQueue.TryDequeue(out var work))
        {
            done.Add(Run(work));
            // Suppressing the exception lets the remaining items run and the flag below be
            // cleared; the context option keeps the loop on the caller's thread context.
            await done[^1]
                .ConfigureAwait(
                    ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
                );
        }
        self.isAlreadyProcessingTaskQueue = false;
        // Everything has finished by now, so this only raises the failures held back above.
        await Task.WhenAll(done);

        // Turns work that throws before it returns a task into a failed task.
        static async Task Run(Func<Task> work) => await work();
    }

    internal static bool TakeIgnored(string filePath) => Instance.IgnoreList.Remove(Path.GetFullPath(filePath));

    static void SetWatching(bool watching)
    {
        foreach (var watcher in Instance.watchers.Keys)
            watcher.EnableRaisingEvents = watching;
    }
}
