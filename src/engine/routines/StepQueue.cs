namespace GameEngine;

/// <summary>A chain of steps and waits, played one after another on a host component.</summary>
public class StepQueue(Component host)
{
    Routine? playing;

    public bool IsPlaying => playing is { IsRunning: true };

    /// <summary>Each step does its work and may ask for a wait before the next.</summary>
    protected List<Func<Wait?>> Steps { get; } = [];

    /// <summary>The queues that start when this one finishes.</summary>
    protected List<StepQueue> Followers { get; } = [];
    protected Action? Finished { get; set; }

    public StepQueue Add(Action step)
    {
        Steps.Add(() =>
        {
            step();
            return null;
        });
        return this;
    }

    public StepQueue AddWait(float seconds)
    {
        Steps.Add(() => Wait.Seconds(seconds));
        return this;
    }

    /// <summary>Makes this queue start when another finishes.</summary>
    public StepQueue After(StepQueue leader)
    {
        leader.Followers.Add(this);
        return this;
    }

    public StepQueue Play()
    {
        if (!IsPlaying)
            playing = host.StartRoutine(Run());
        return this;
    }

    public void Stop() => playing?.Stop();

    public void Reset()
    {
        Stop();
        Steps.Clear();
        Followers.Clear();
        Finished = null;
    }

    IEnumerator<Wait> Run()
    {
        for (int i = 0; i < Steps.Count; i++)
        {
            if (Steps[i]() is { } wait)
                yield return wait;
        }
        Finished?.Invoke();
        foreach (var follower in Followers.ToArray())
            follower.Play();
    }
}
