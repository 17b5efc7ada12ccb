using System.Diagnostics;
using SDL;

namespace Skyrift.Desktop;

/// <summary>Holds frames to a target rate and measures how long each one really took.</summary>
sealed class FramePacer
{
    long lastFrame = Stopwatch.GetTimestamp();
    long due = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        // Counting from the last deadline keeps the rate exact; a late frame is not made up for by a burst.
        due = Math.Max(due + Stopwatch.Frequency / framesPerSecond, now);
        if (due > now)
            SDL3.SDL_DelayPrecise((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);

        now = Stopwatch.GetTimestamp();
        float elapsed = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        return elapsed;
    }
}
