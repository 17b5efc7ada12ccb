/*
 * Evaluates a cubic between neighbouring keys, using one slope per key that the constructor works
 * out once from the chords beside it. Evaluate then only has to find the stretch that holds the
 * time and blend its two values and slopes.
 */
namespace GameEngine;

/// <summary>A value over time: a smooth line through keys that never overshoots them and is level beyond its ends.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys in order of time.");
        this.keys = keys;
        // SlopeAt reads the field, so the keys must be assigned first.
        slopes = [.. keys.Select((_, index) => SlopeAt(index))];
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;
    public float EndTime => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        // Works the slopes into the smoothstep below and vanishes at both keys. For Linear at 0.25
        // it is 0.09375, which lifts 0.15625 to 0.25.
        float bend = (slopes[next - 1] * (1 - t) - slopes[next] * t) * t * (1 - t) * span;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    float SlopeAt(int index)
    {
        if (keys.Length == 1)
            return 0;
        // An end key meets the same chord on both sides and so takes its slope; chords of 1 and 3
        // give 1.5.
        float before = Chord(Math.Max(index - 1, 0));
        float after = Chord(Math.Min(index, keys.Length - 2));
        // The harmonic mean keeps each stretch between its two keys; a turning point stays level.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Chord(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
