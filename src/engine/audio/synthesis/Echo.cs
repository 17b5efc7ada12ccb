namespace GameEngine.Synthesis;

/// <summary>Darkened repeats that bounce from ear to ear, and how much of the sound's tones goes into them.</summary>
public sealed record Echo(float Seconds, float Mix = 0, float Feedback = 0.35f)
{
    const int Repeats = 5;
    const float Cutoff = 3500;
    const float FarEar = 0.3f;

    internal float Tail => Seconds * Repeats;

    internal void Apply(float[] send, Stereo output)
    {
        var darken = new Filter(Cutoff);
        var dark = Array.ConvertAll(send, sample => darken.Low(sample));
        for (int repeat = 0; repeat < Repeats; repeat++)
        {
            int delay = Signal.Samples(Seconds * (repeat + 1));
            float gain = MathF.Pow(Feedback, repeat);
            var (near, far) = repeat % 2 == 0 ? (output.Left, output.Right) : (output.Right, output.Left);
            Signal.Add(near.AsSpan(delay), dark, gain);
            Signal.Add(far.AsSpan(delay), dark, gain * FarEar);
        }
    }
}
