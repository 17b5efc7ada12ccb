using System.Diagnostics;
using SDL;

namespace Skyrift.Desktop;

/// <summary>Holds frames to a target rate and measures how long each one really took.</summary>
sealed class FramePacer
{
    const int SlowestRate = 10;

    long lastFrame = Stopwatch.GetTimestamp();
    long due = Stopwatch.GetTimestamp();

    /// <summary>Starts counting afresh, and returns the seconds since the last frame began.</summary>
    public double Restart()
    {
        long now = Stopwatch.GetTimestamp();
        double elapsed = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        return elapsed;
    }

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public double WaitForNextFrame(int framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        // Counting from the last deadline keeps the rate exact; a late frame is not made up for by a burst.
        due = Math.Max(due + Stopwatch.Frequency / Math.Max(framesPerSecond, SlowestRate), now);
        if (due > now)
            SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
        return Restart();
    }
}
