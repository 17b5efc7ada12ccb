namespace Skyrift.Core;

/// <summary>Measures one spell away from the game. Minimising both unfocuses and pauses, and must count only once.</summary>
sealed class Absence
{
    Cause causes;
    DateTime lastOutTime;

    [Flags]
    public enum Cause
    {
        None = 0,
        Unfocused = 1,
        Paused = 2,
    }

    public void Begin(Cause cause, DateTime utcNow)
    {
        if (causes == Cause.None)
            lastOutTime = utcNow;
        causes |= cause;
    }

    /// <summary>How long the player was away, if this was the last thing that kept them so.</summary>
    public TimeSpan? End(Cause cause, DateTime utcNow)
    {
        var wasLast = causes == cause;
        causes &= ~cause;
        return wasLast ? utcNow - lastOutTime : null;
    }
}
