namespace GameEngine;

/// <summary>A keyed value of an animation, written as (seconds, value) or (seconds, value, how it is reached).</summary>
public readonly record struct Beat(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Beat(float constant) => new(0, constant);

    public static implicit operator Beat((float Time, float Value) beat) => new(beat.Time, beat.Value);

    public static implicit operator Beat((float Time, float Value, Ease Ease) beat) =>
        new(beat.Time, beat.Value, beat.Ease);

    /// <summary>The value of a run of beats at a moment. It holds before the first and after the last.</summary>
    public static float Sample(ReadOnlySpan<Beat> beats, float time)
    {
        for (int i = 1; i < beats.Length; i++)
        {
            var (from, to) = (beats[i - 1], beats[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return beats[^1].Value;
    }
}
