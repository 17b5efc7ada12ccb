/*
 * Carries a file event from the system watcher's thread to an overridable method on the main
 * thread. HandOver filters out directory events and posts the rest; Report then drops ignored
 * paths and picks the method by the kind of change. Subclasses override only the methods they
 * need, as the defaults do nothing.
 */
namespace Vorel.Threading;

/// <summary>Hears, on the main thread, what happens to the files of one folder.</summary>
public abstract class FileWatcherEventsProcessorBase
{
    public string Path { get; set; } = "";
    public string TypeFilter { get; set; } = "*.*";
    public bool IncludeSubdirectories { get; set; }
    public bool TrackDirectoryChanges { get; set; }
    public NotifyFilters NotifyFilters => NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.LastAccess;

    protected virtual void OnFileCreated(string path, bool isDirectoryEvent) { }

    protected virtual void OnFileDeleted(string path, bool isDirectoryEvent) { }

    protected virtual void OnFileChanged(string path, bool isDirectoryEvent) { }

    protected virtual void OnFileNameChanged(string newPath, string oldPath, bool isDirectoryEvent) { }

    /// <summary>Called on the system watcher's own thread.</summary>
    internal void HandOver(object source, FileSystemEventArgs change)
    {
        bool isDirectoryEvent = FileWatcher.IsDirectoryChangeEvent(change);
        // A directory event stopped here never reaches Report, so it does not use up an entry in
        // the ignore list. The flag is read per event and may be changed while watching.
        if (!isDirectoryEvent || TrackDirectoryChanges)
            MainThread.RunAsync(() => Report(change, isDirectoryEvent));
    }

    void Report(FileSystemEventArgs change, bool isDirectoryEvent)
    {
        // Looked up here rather than in HandOver, because the ignore list is an unlocked set that
        // the main thread also fills.
        if (FileWatcher.TakeIgnored(change.FullPath))
            return;
        // Tested by type, since only the rename arguments carry the old path.
        if (change is RenamedEventArgs renamed)
            OnFileNameChanged(renamed.FullPath, renamed.OldFullPath, isDirectoryEvent);
        else if (change.ChangeType == WatcherChangeTypes.Created)
            OnFileCreated(change.FullPath, isDirectoryEvent);
        else if (change.ChangeType == WatcherChangeTypes.Deleted)
            OnFileDeleted(change.FullPath, isDirectoryEvent);
        else if (change.ChangeType == WatcherChangeTypes.Changed)
            OnFileChanged(change.FullPath, isDirectoryEvent);
    }
}
