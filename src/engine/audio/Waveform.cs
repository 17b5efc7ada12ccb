namespace GameEngine;

/// <summary>A baked sound: 16-bit samples at the mixer's rate, mono or interleaved stereo.</summary>
public sealed record Waveform(short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;

    public float Seconds => (float)Frames / Mixer.SampleRate;
}
