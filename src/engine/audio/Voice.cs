namespace GameEngine;

/// <summary>The two volume controls that every sound passes through one of.</summary>
public enum MixGroup
{
    Fx,
    Music,
}

/// <summary>How a clip is to be played: the gain in each ear, and the speed.</summary>
public readonly record struct Playback(Vector2 Gain, float Pitch = 1, MixGroup Group = MixGroup.Fx, bool Loop = false);

/// <summary>One of the mixer's channels, playing one clip. Only touched under the mixer's lock.</summary>
sealed class Voice
{
    /// <summary>The share of the way to a new gain that each frame covers: about 5 ms, too slow to click.</summary>
    const float Glide = 1 / (0.005f * Mixer.SampleRate);

    /// <summary>Music bows out rather than stops.</summary>
    const float MusicFadeOut = 1 / (0.08f * Mixer.SampleRate);

    const float Inaudible = 1e-4f;

    /// <summary>An effect whose clip is not baked by now has missed its moment.</summary>
    const int PatienceFrames = Mixer.SampleRate / 4;

    double position;
    Vector2 gain;

    public SoundClip? Clip { get; private set; }
    public Playback Playback { get; set; }

    /// <summary>Names this one playing of a clip; later ones have higher numbers.</summary>
    public long Ticket { get; private set; }

    /// <summary>Frames mixed since the start.</summary>
    public long Age { get; private set; }
    public bool IsStopping { get; set; }

    public bool IsPlaying => Clip != null && !IsStopping;

    public void Start(SoundClip clip, Playback playback, long ticket)
    {
        (Clip, Playback, Ticket) = (clip, playback, ticket);
        (position, Age, IsStopping) = (0, 0, false);
    }

    public void AddTo(Span<Vector2> frames, float groupGain)
    {
        if (Clip?.Waveform is { } waveform)
            Render(waveform, frames, IsStopping ? Vector2.Zero : Playback.Gain * groupGain);
        else if (IsStopping || (Age > PatienceFrames && !Playback.Loop && Playback.Group == MixGroup.Fx))
            Clip = null;
        Age += frames.Length;
    }

    void Render(Waveform waveform, Span<Vector2> frames, Vector2 target)
    {
        // An effect starts from silence by itself and keeps its attack; a loop starts in mid-wave and must fade in.
        if (position == 0)
            gain = Playback.Loop ? Vector2.Zero : target;

        var (samples, channels) = waveform;
        var (_, pitch, group, loop) = Playback;
        int length = waveform.Frames;
        float glide = IsStopping && group == MixGroup.Music ? MusicFadeOut : Glide;
        foreach (ref var frame in frames)
        {
            if (position >= length && !loop)
            {
                Clip = null;
                return;
            }
            if (position >= length)
                position %= length;

            int index = (int)position;
            int here = index * channels;
            int next = index + 1 < length ? here + channels : 0;
            var sample = Vector2.Lerp(
                new Vector2(samples[here], samples[here + channels - 1]),
                new Vector2(samples[next], samples[next + channels - 1]),
                (float)(position - index)
            );
            gain += (target - gain) * glide;
            frame += sample * gain / short.MaxValue;
            position += pitch;
        }

        if (Vector2.Distance(gain, target) >= Inaudible)
            return;
        gain = target;
        if (IsStopping)
            Clip = null;
    }
}
