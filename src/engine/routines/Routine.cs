namespace GameEngine;

/// <summary>A piece of work that spreads over frames, and the handle that stops it.</summary>
public sealed class Routine
{
    readonly Component? owner;
    Wait wait;
    long earliestFrame;

    internal Routine(Component? owner, IEnumerator<Wait> steps) => (this.owner, Steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    public void Stop()
    {
        IsRunning = false;
        owner?.Forget(this);
    }

    /// <summary>Runs to the next wait if the present one is over, and otherwise goes on waiting.</summary>
    internal void Advance()
    {
        try
        {
            if (!IsDue)
            {
                Scheduler.Add(this, wait.Point);
            }
            else if (Steps.MoveNext() && IsRunning)
            {
                (wait, earliestFrame) = (Steps.Current, Time.Frame + 1);
                Scheduler.Add(this, wait.Point);
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    bool IsDue => (wait.Point != ResumePoint.Frame || Time.Frame >= earliestFrame) && wait.IsOver;
}
