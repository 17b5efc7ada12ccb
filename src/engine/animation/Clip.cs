namespace GameEngine;

/// <summary>One state of an <see cref="Animator"/>: what moves, what is called, and the ways in and out.</summary>
public sealed class Clip(string name)
{
    readonly List<(Action<float> Apply, Beat[] Beats)> tracks = [];

    public string Name { get; } = name;
    public float Length { get; private set; }
    public bool Loops { get; private set; }

    internal List<(float Time, Action Action)> Calls { get; } = [];
    internal List<(string? Trigger, Func<Animator, bool>? When)> Entrances { get; } = [];
    internal List<(string Next, Func<Animator, bool>? When, bool AtEnd)> Exits { get; } = [];

    /// <summary>Starts, from any state, when the trigger is fired.</summary>
    public Clip On(string trigger, Func<Animator, bool>? when = null)
    {
        Entrances.Add((trigger, when));
        return this;
    }

    /// <summary>Starts, from any other state, when the condition comes to hold, and again after a triggered clip.</summary>
    public Clip When(Func<Animator, bool> condition)
    {
        Entrances.Add((null, condition));
        return this;
    }

    public Clip When(string flag, bool value = true) => When(animator => animator.Flag(flag) == value);

    public Clip When(string number, int value) => When(animator => animator.Number(number) == value);

    /// <summary>Gives way to another clip as soon as the condition holds.</summary>
    public Clip To(string next, Func<Animator, bool> when)
    {
        Exits.Add((next, when, false));
        return this;
    }

    /// <summary>Gives way to another clip once this one has played through and the condition holds.</summary>
    public Clip Then(string next, Func<Animator, bool>? when = null)
    {
        Exits.Add((next, when, true));
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Makes the clip at least this long; otherwise it ends with its last beat or call.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public Clip Call(float time, Action action)
    {
        Calls.Insert(Calls.FindLastIndex(call => call.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>Animates any number; <see cref="ClipTracks"/> has the common ones.</summary>
    public Clip Track(Action<float> apply, params Beat[] beats)
    {
        tracks.Add((apply, beats));
        return Lasting(beats[^1].Time);
    }

    internal void Pose(float time)
    {
        foreach (var (apply, beats) in tracks)
            apply(Beat.Sample(beats, time));
    }

    /// <summary>An interrupted clip leaves nothing half way: a loop goes back to its start, others to their end.</summary>
    internal void Settle() => Pose(Loops ? 0 : Length);
}
