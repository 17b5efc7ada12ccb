using System.Diagnostics.CodeAnalysis;

namespace GameEngine;

/// <summary>A state machine of <see cref="Clip"/>s, steered by triggers, flags and numbers. It starts in the first.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    readonly Dictionary<string, int> values = [];
    readonly List<string> triggers = [];
    Clip? current;
    float time;
    int nextCall;
    bool posed;
    bool triggered;

    /// <summary>The clip whose condition was last found to hold, and so has had its turn.</summary>
    Clip? answered;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time stands still.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Otherwise it starts over from the first clip when it is next switched on.</summary>
    public bool KeepsStateWhileOff { get; set; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? State => current?.Name;

    /// <summary>How far through its clip it is, from 0 to 1.</summary>
    public float Progress => current is { Length: > 0 } ? Math.Min(1, time / current.Length) : 1;

    /// <summary>Takes effect when it next animates, which may be once it is switched on.</summary>
    public void Fire(string trigger)
    {
        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    public void Set(string flag, bool value) => values[flag] = value ? 1 : 0;

    public void Set(string number, int value) => values[number] = value;

    public bool Flag(string name) => Number(name) != 0;

    public int Number(string name) => values.GetValueOrDefault(name);

    /// <summary>Jumps to a point in a clip. The calls before that point are not made.</summary>
    public void Play(string state, float progress = 0)
    {
        // A trigger that was fired before the jump must not undo it.
        triggers.Clear();
        var clip = Find(state);
        Enter(clip);
        time = progress * clip.Length;
        while (nextCall < clip.Calls.Count && clip.Calls[nextCall].Time < time)
            nextCall++;
        clip.Pose(time);
    }

    // Posing at once keeps an object that comes on late in a frame from being seen before its entrance.
    protected override void OnActivated()
    {
        if (clips.Length == 0)
            return;
        if (current is null)
            Enter(clips[0]);
        AnswerTriggers();
        current.Pose(time);
    }

    protected override void OnDeactivated()
    {
        if (KeepsStateWhileOff)
            return;
        current?.Settle();
        (current, answered) = (null, null);
    }

    protected override void AnimationTick()
    {
        if (current is null)
            return;
        if (triggers.Count > 0)
            AnswerTriggers();
        else if (NextClip(current) is { } next)
            Enter(next);
        Advance(current, Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta));
    }

    void AnswerTriggers()
    {
        foreach (string trigger in triggers)
        {
            if (Entrance(trigger) is not { } clip)
                continue;
            Enter(clip);
            (triggered, answered) = (true, null);
        }
        triggers.Clear();
    }

    Clip? NextClip(Clip from)
    {
        bool ended = time >= from.Length && nextCall == from.Calls.Count;
        foreach (var (next, when, atEnd) in from.Exits)
        {
            if ((ended || !atEnd) && (when is null || when(this)))
                return Find(next);
        }

        if (triggered && !ended)
            return null;
        var wanted = Entrance(trigger: null);
        bool isNews = wanted != answered && wanted != from;
        answered = wanted;
        return isNews ? wanted : null;
    }

    Clip? Entrance(string? trigger)
    {
        foreach (var clip in clips)
        {
            foreach (var entrance in clip.Entrances)
            {
                if (entrance.Trigger == trigger && (entrance.When is null || entrance.When(this)))
                    return clip;
            }
        }
        return null;
    }

    [MemberNotNull(nameof(current))]
    void Enter(Clip clip)
    {
        current?.Settle();
        (current, time, nextCall) = (clip, 0, 0);
        posed = triggered = false;
    }

    void Advance(Clip clip, float seconds)
    {
        if (time >= clip.Length && posed)
        {
            if (!clip.Loops || clip.Length == 0)
                return;
            (time, nextCall) = (time % clip.Length, 0);
        }

        time += seconds;
        posed = true;
        clip.Pose(time);

        // A call may switch the object off or jump to another clip.
        while (current == clip && nextCall < clip.Calls.Count && clip.Calls[nextCall].Time <= time)
            clip.Calls[nextCall++].Action();
    }

    Clip Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }
        throw new ArgumentException($"The animator has no clip \"{state}\".", nameof(state));
    }
}
