namespace GameEngine.Synthesis;

/// <summary>Measures how loud samples seem, in decibels: the ear makes little of deep bass and much of presence.</summary>
static class Loudness
{
    const float BassCut = 70;
    const float PresenceFrom = 1700;
    const float PresenceBoost = 0.6f;
    const int BlocksInMoment = 10;

    /// <summary>Moments weaker than this share of the loudest are rests, and do not count.</summary>
    const float RestShare = 0.03f;

    static readonly int BlockLength = Signal.Samples(0.02f);

    /// <summary>The loudest fifth of a second: what a short effect is judged by.</summary>
    public static float Loudest(params float[][] channels) => Decibels(Moments(channels).Max());

    /// <summary>The mean over all but the rests: what a tune, or one of its tracks, is judged by.</summary>
    public static float Sustained(params float[][] channels)
    {
        var moments = Moments(channels);
        float rest = moments.Max() * RestShare;
        return Decibels(moments.Where(power => power >= rest).Average());
    }

    static float Decibels(float power) => 10 * MathF.Log10(power + Filter.Floor);

    static float[] Moments(float[][] channels)
    {
        var blocks = new float[channels[0].Length / BlockLength + BlocksInMoment];
        foreach (var channel in channels)
        {
            var bassCut = new Filter(BassCut, 0.5f);
            var presence = new Filter(PresenceFrom, 0.5f);
            for (int start = 0; start < channel.Length; start += BlockLength)
            {
                float energy = Filter.Floor;
                foreach (float raw in channel.AsSpan(start, Math.Min(BlockLength, channel.Length - start)))
                {
                    float sample = bassCut.High(raw);
                    sample += PresenceBoost * (sample - presence.Low(sample)) + 1e-9f;
                    energy += sample * sample;
                }
                blocks[start / BlockLength] += energy / (BlockLength * BlocksInMoment * channels.Length);
            }
        }
        return
        [
            .. Enumerable
                .Range(0, blocks.Length - BlocksInMoment + 1)
                .Select(i => blocks[i..(i + BlocksInMoment)].Sum()),
        ];
    }
}
