namespace GameEngine.Synthesis;

/// <summary>Finishes a mix: no offset, no clicks at its ends or its seam, the loudness asked for, and no clipping.</summary>
static class Mastering
{
    const float RumbleCut = 28;
    const float Ceiling = 0.85f;

    /// <summary>A tail this far below the peak is cut off.</summary>
    const float Silence = 0.002f;

    static readonly int EndFade = Signal.Samples(0.02f);
    static readonly float LimiterAttack = 1f / Signal.Samples(0.003f);
    static readonly float LimiterRelease = 1f / Signal.Samples(0.04f);

    /// <param name="loopLength">The samples after which the sound repeats, or null for one that ends.</param>
    public static Waveform Finish(float[][] channels, float loudness, int? loopLength)
    {
        foreach (var channel in channels)
        {
            var rumble = new Filter(RumbleCut);
            foreach (ref float sample in channel.AsSpan())
                sample = rumble.High(sample);
        }

        channels = loopLength is { } length ? Array.ConvertAll(channels, c => Fold(c, length)) : Trim(channels);
        float measured = loopLength is null ? Loudness.Loudest(channels) : Loudness.Sustained(channels);
        float gain = Signal.FromDecibels(loudness - measured);
        var cuts = LimiterCuts(channels, gain, laps: loopLength is null ? 1 : 2);

        var samples = new short[cuts.Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        for (int i = 0; i < cuts.Length; i++)
            samples[i * channels.Length + c] = (short)
                MathF.Round(channels[c][i] * gain * (1 - cuts[i]) * short.MaxValue);
        return new Waveform(samples, channels.Length);
    }

    /// <summary>Lays whatever rings past the loop's end over its start, just as it would sound the second time round.</summary>
    static float[] Fold(float[] channel, int length)
    {
        var loop = new float[length];
        for (int start = 0; start < channel.Length; start += length)
            Signal.Add(loop, channel.AsSpan(start));
        return loop;
    }

    static float[][] Trim(float[][] channels)
    {
        float silence = Silence * channels.Max(channel => Signal.Peak(channel));
        int audible = channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > silence));
        int length = Math.Min(audible + EndFade, channels[0].Length);
        var trimmed = Array.ConvertAll(channels, channel => channel[..length]);
        foreach (var channel in trimmed)
            for (int i = 0; i < Math.Min(EndFade, length); i++)
                channel[length - 1 - i] *= Signal.Fade((float)i / EndFade);
        return trimmed;
    }

    /// <summary>
    /// The share to take off each sample so that none passes the ceiling, eased in before a peak and out after it.
    /// A second lap carries the easing across a loop's seam.
    /// </summary>
    static float[] LimiterCuts(float[][] channels, float gain, int laps)
    {
        var cuts = new float[channels[0].Length];
        foreach (var channel in channels)
            for (int i = 0; i < cuts.Length; i++)
                if (MathF.Abs(channel[i]) * gain is > Ceiling and var level)
                    cuts[i] = MathF.Max(cuts[i], 1 - Ceiling / level);

        Ease(cuts, LimiterRelease, laps);
        Array.Reverse(cuts);
        Ease(cuts, LimiterAttack, laps);
        Array.Reverse(cuts);
        return cuts;
    }

    static void Ease(Span<float> cuts, float rate, int laps)
    {
        float held = 0;
        for (int lap = 0; lap < laps; lap++)
            foreach (ref float cut in cuts)
                cut = held = MathF.Max(cut, held * (1 - rate) + Filter.Floor);
    }
}
