using System.Runtime;
using System.Runtime.InteropServices;

namespace Skyrift.Desktop;

/// <summary>
/// Gives back the memory that a scene leaves behind, once the next has been drawn. A match lasts minutes and then
/// leaves tens of megabytes that no collection in its course reaches, and the native heap keeps what Skia and the
/// driver freed, so without this the process grows from one match to the next.
/// </summary>
sealed partial class Leftovers
{
    bool changed;
    long? dueFrame;

    public Leftovers() => Stage.ActiveChanged += () => changed = true;

    /// <summary>Called as each frame starts to be drawn. The old scene is gone by the frame after a change.</summary>
    public void Collect(long frame)
    {
        if (changed)
            (changed, dueFrame) = (false, frame + 1);
        if (dueFrame is not { } due || frame < due || Stage.IsLoading)
            return;
        dueFrame = null;
        // A few tens of milliseconds while one screen gives way to another, where no one is aiming.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Finalisers free the pixels of bitmaps that were let go without being disposed.
        GC.WaitForPendingFinalizers();
        TrimNativeHeap();
    }

    static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc hands freed memory back on its own.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
