using System.Runtime.InteropServices;
using GameEngine.Synthesis;

namespace GameEngine;

/// <summary>
/// Adds up whatever is playing. The game starts and stops voices on its own thread while the output pulls
/// <see cref="Mix"/> on another; until an output is attached nothing plays and nothing is baked.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>At this level in decibels a group is silent, though its sounds play on.</summary>
    public const float Muted = -80;

    const int MaxEffects = 32;
    const int MaxCopiesOfClip = 5;

    /// <summary>Beyond the effects there is room for the loops, and for voices that are fading out.</summary>
    const int VoiceCount = 64;

    /// <summary>Copies of a clip started closer together than this would only sound like one, louder.</summary>
    const int RetriggerFrames = SampleRate / 50;

    const float PauseFade = 1 / (0.03f * SampleRate);
    const float LowestPitch = 0.05f;
    const float HighestPitch = 8;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly float[] levels = new float[Enum.GetValues<MixGroup>().Length];
    readonly Limiter limiter = new();
    long lastTicket;
    float masterGain = 1;

    public static Mixer Main { get; } = new();

    /// <summary>Raised for every clip that the game plays, heard or not.</summary>
    public event Action<SoundClip>? Played;

    public bool IsAttached { get; private set; }

    /// <summary>Fades everything out and holds it where it is, as while the window is out of focus.</summary>
    public bool Paused { get; set; }

    /// <summary>Tells the mixer that an output will be pulling from it.</summary>
    public void Attach() => IsAttached = true;

    /// <summary>Sets the level of the group "Music" or "Fx" in decibels.</summary>
    public void SetLevel(string group, float decibels) => levels[(int)Enum.Parse<MixGroup>(group)] = decibels;

    public float Level(string group) => levels[(int)Enum.Parse<MixGroup>(group)];

    /// <returns>A ticket by which to change or stop the sound; 0 when it was left out.</returns>
    public long Play(SoundClip clip, Playback playback)
    {
        Played?.Invoke(clip);
        if (!IsAttached)
            return 0;

        Bakery.Rush(clip);
        lock (gate)
        {
            if (!playback.Loop && !MakeRoomForEffect(clip, playback))
                return 0;
            foreach (var voice in voices)
                if (voice.Clip == null)
                {
                    voice.Start(clip, Bounded(playback), ++lastTicket);
                    return lastTicket;
                }
            return 0;
        }
    }

    public void Change(long ticket, Playback playback)
    {
        lock (gate)
            Find(ticket)?.Playback = Bounded(playback);
    }

    public void Stop(long ticket)
    {
        lock (gate)
            Find(ticket)?.IsStopping = true;
    }

    public bool IsPlaying(long ticket)
    {
        lock (gate)
            return Find(ticket) != null;
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples, all within -1 to 1. Allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        bool paused = Paused;
        if (paused && masterGain == 0)
            return;

        lock (gate)
            foreach (var voice in voices)
                if (voice.Clip != null)
                {
                    float level = levels[(int)voice.Playback.Group];
                    voice.AddTo(frames, level <= Muted ? 0 : Signal.FromDecibels(level));
                }

        limiter.Process(frames);
        foreach (ref var frame in frames)
        {
            masterGain = Math.Clamp(masterGain + (paused ? -PauseFade : PauseFade), 0, 1);
            frame *= masterGain;
        }
    }

    // One stray NaN would silence the limiter for good.
    static Playback Bounded(Playback playback) =>
        playback with
        {
            Gain = float.IsFinite(playback.Gain.Length()) ? playback.Gain : Vector2.Zero,
            Pitch = playback.Pitch > LowestPitch ? MathF.Min(playback.Pitch, HighestPitch) : LowestPitch,
        };

    Voice? Find(long ticket)
    {
        foreach (var voice in voices)
            if (voice.Ticket == ticket && voice.IsPlaying)
                return voice;
        return null;
    }

    /// <summary>Fades out the oldest effect where there are too many; false when the new one is not worth playing.</summary>
    bool MakeRoomForEffect(SoundClip clip, Playback playback)
    {
        Voice? oldest = null,
            oldestCopy = null;
        int effects = 0,
            copies = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsPlaying || voice.Playback.Loop || voice.Playback.Group != MixGroup.Fx)
                continue;
            effects++;
            oldest = Older(oldest, voice);
            if (voice.Clip != clip)
                continue;
            if (voice.Age < RetriggerFrames && voice.Playback.Gain.Length() >= playback.Gain.Length())
                return false;
            copies++;
            oldestCopy = Older(oldestCopy, voice);
        }

        if (copies >= MaxCopiesOfClip)
            oldestCopy!.IsStopping = true;
        else if (effects >= MaxEffects)
            oldest!.IsStopping = true;
        return true;
    }

    static Voice Older(Voice? a, Voice b) => a?.Ticket < b.Ticket ? a : b;
}
