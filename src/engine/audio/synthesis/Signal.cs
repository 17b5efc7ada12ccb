namespace GameEngine.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
static class Signal
{
    public static int Samples(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromSemitones(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Rises from 0 to 1 such that a fade in and a fade out of one length add up to 1.</summary>
    public static float Fade(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Abs(sample) > peak ? Math.Abs(sample) : peak;
        return peak;
    }

    public static void Scale(Span<float> samples, float factor)
    {
        foreach (ref float sample in samples)
            sample *= factor;
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        if (Peak(samples) is > 0 and var found)
            Scale(samples, peak / found);
    }

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain = 1)
    {
        int count = gain == 0 ? 0 : Math.Min(target.Length, source.Length);
        for (int i = 0; i < count; i++)
            target[i] += source[i] * gain;
    }
}
