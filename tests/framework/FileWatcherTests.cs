/*
 * Checks which file events FileWatcher passes on and when it runs queued work. Recorder notes
 * events as signed names, and Await runs frames until a given one is heard or 30 seconds pass.
 */
using Vorel.Threading;

namespace Skyrift.Tests;

public class FileWatcherTests
{
    [GameFact]
    public void EventsArriveExceptIgnoredOnesFoldersAndThoseAfterRemoval()
    {
        string folder = Directory.CreateTempSubdirectory("skyrift-watch").FullName;
        var (handler, witness) = (new Recorder { Path = folder }, new Recorder { Path = folder });
        var watcher = FileWatcher.CreateWatcherAndAddToWatcherList(handler);
        FileWatcher.IgnoreNextEventFor($"{folder}/ignored.txt");
        Touch("README", "ignored.txt", "notes.txt");
        File.Delete($"{folder}/ignored.txt");
        // This deletion comes last, so the earlier events should be in once it is heard. It also
        // shows that ignoring covers one event: the file's creation is absent from the final list,
        // its deletion is not.
        Await(handler, "-ignored.txt");

        FileWatcher.RemoveWatcher(handler);
        // Stopped, not merely dropped from the list, or its events would still reach the handler.
        Assert.False(watcher.EnableRaisingEvents);
        FileWatcher.CreateWatcherAndAddToWatcherList(witness);
        Touch("late.txt");
        // The witness watches the same folder, so once it hears late.txt, a handler still attached
        // would have had its chance too.
        Await(witness, "+late.txt");
        FileWatcher.Clear();
        Directory.Delete(folder, recursive: true);

        Assert.Equal(["+notes.txt", "-ignored.txt"], handler.Heard);

        void Touch(params string[] names) =>
            Array.ForEach(names, name => File.Open($"{folder}/{name}", FileMode.CreateNew).Dispose());
    }

    [GameFact]
    public void QueuedWorkWaitsForQuietAndOutlivesAFailure()
    {
        List<int> done = [];
        Task Record(int item)
        {
            done.Add(item);
            return Task.CompletedTask;
        }

        var drain = FileWatcher.Enqueue(() => Record(1));
        Frames.Run(2);
        FileWatcher.Enqueue(() => throw new IOException());
        FileWatcher.Enqueue(() => Record(2));
        Frames.Run(2);
        // Four frames after the first item nothing has run, since the later items prolonged the
        // wait.
        Assert.Empty(done);

        Frames.Run(4);
        FileWatcher.Enqueue(() => Record(3));
        Frames.Run(6);
        Assert.Equal([1, 2, 3], done);
        // The failure shows on the task from the first Enqueue, yet the items queued after it
        // still ran.
        Assert.True(drain.IsFaulted);
    }

    static void Await(Recorder recorder, string expected) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames.Run();
                    return recorder.Heard.Contains(expected);
                },
                TimeSpan.FromSeconds(30)
            )
        );

    sealed class Recorder : FileWatcherEventsProcessorBase
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Path by itself would mean the property that holds the watched folder.
        /// </summary>
        protected override void OnFileCreated(string path, bool isDirectoryEvent) =>
            Heard.Add("+" + System.IO.Path.GetFileName(path));

        protected override void OnFileDeleted(string path, bool isDirectoryEvent) =>
            Heard.Add("-" + System.IO.Path.GetFileName(path));
    }
}
