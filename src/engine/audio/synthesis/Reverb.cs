namespace GameEngine.Synthesis;

/// <summary>The room that a sound plays in: how long it rings, and how much of the sound's tones goes into it.</summary>
public sealed record Reverb(float Seconds, float Mix = 0)
{
    // Primes, so that the lines' echoes never fall together.
    static readonly int[] LineLengths = [1087, 1283, 1511, 1777, 2053, 2311, 2647, 2969];
    static readonly int[] DiffuserLengths = [149, 211, 379, 557];

    const float Diffusion = 0.65f;
    const float Brightness = 0.7f;
    const float LowCut = 220;
    const float OutputGain = 0.3f;

    /// <summary>Adds the room's answer to a signal, which it uses up: a network of delay lines that feed one another.</summary>
    internal void Apply(float[] wet, Stereo output)
    {
        var lowCut = new Filter(LowCut);
        foreach (ref float sample in wet.AsSpan())
            sample = lowCut.High(sample);
        foreach (int length in DiffuserLengths)
            Diffuse(wet, length);

        int count = LineLengths.Length;
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length =>
            Signal.FromDecibels(-60f * length / Signal.Samples(Seconds))
        );
        var cursors = new int[count];
        var taps = new float[count];
        for (int i = 0; i < wet.Length; i++)
        {
            float sum = 0;
            for (int line = 0; line < count; line++)
                sum += taps[line] += Brightness * (lines[line][cursors[line]] * losses[line] - taps[line]);
            float shared = wet[i] - 2 * sum / count;
            for (int line = 0; line < count; line++)
            {
                lines[line][cursors[line]] = taps[(line + 3) % 8] + shared;
                if (++cursors[line] == lines[line].Length)
                    cursors[line] = 0;
            }
            output.Left[i] += OutputGain * (taps[0] - taps[2] + taps[5] - taps[7]);
            output.Right[i] += OutputGain * (taps[1] - taps[3] + taps[4] - taps[6]);
        }
    }

    static void Diffuse(Span<float> samples, int length)
    {
        var line = new float[length];
        int cursor = 0;
        foreach (ref float sample in samples)
        {
            float delayed = line[cursor];
            line[cursor] = sample + Diffusion * delayed + Filter.Floor;
            sample = delayed - Diffusion * line[cursor];
            cursor = cursor + 1 == length ? 0 : cursor + 1;
        }
    }
}
