namespace GameEngine;

/// <summary>Bakes clips in the background, so that neither the start nor a frame ever waits for a sound.</summary>
public static class Bakery
{
    static readonly Lock oven = new();

    /// <summary>Works through every sound on one thread, so that each is ready by the time it is first played.</summary>
    public static void BakeAhead() =>
        new Thread(BakeAll)
        {
            Name = "Sound baking",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();

    /// <summary>Starts at once on a clip that is wanted before its turn.</summary>
    internal static void Rush(SoundClip clip)
    {
        if (clip.Claim())
            ThreadPool.UnsafeQueueUserWorkItem(Bake, clip, preferLocal: false);
    }

    static void BakeAll()
    {
        foreach (var clip in SoundClip.All)
        {
            if (clip.Claim())
                Bake(clip);
        }
    }

    /// <summary>A tune takes ten times its size in memory while it bakes, so tunes take turns and clear up.</summary>
    static void BakeTune(SoundClip tune)
    {
        lock (oven)
        {
            tune.Bake();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    static void Bake(SoundClip clip)
    {
        try
        {
            if (clip.ReadRecipe().Song is null)
                clip.Bake();
            else
                BakeTune(clip);
        }
        catch (ContentException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
