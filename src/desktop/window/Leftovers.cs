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

    /// <summary>The native heap's own first size from which a block is mapped apart and unmapped when freed.</summary>
    const int SizeMappedApart = 128 * 1024;

    /// <summary>glibc's name for that size, in <c>mallopt</c>.</summary>
    const int MmapThreshold = -3;

    public Leftovers()
    {
        Stage.ActiveChanged += () => changed = true;
        KeepLargeBlocksApart();
    }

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

    /// <summary>
    /// glibc raises the size from which it maps a block apart to that of each such block freed, so once the driver
    /// has let go of a picture the size of the screen, every smaller buffer comes from the heap, and the heap keeps
    /// what was freed among what is still used. Setting the size stops the raising.
    /// </summary>
    static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, SizeMappedApart);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc keeps to sizes of its own.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
