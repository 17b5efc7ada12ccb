namespace GameEngine;

/// <summary>Plays an effect and forgets it: it rings out whatever becomes of the thing that made it.</summary>
public static class Sound
{
    /// <summary>Plays the clip evenly in both ears. A missing clip is skipped.</summary>
    public static void Play(SoundClip? clip, float volume = 1, float pitch = 1) =>
        Start(clip, new Vector2(volume), pitch);

    /// <summary>Plays the clip as heard from a point in the world. A missing clip is skipped.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 point, float volume = 1, float pitch = 1) =>
        Start(clip, Listener.GainAt(point) * volume, pitch);

    static void Start(SoundClip? clip, Vector2 gain, float pitch)
    {
        if (clip != null && gain != Vector2.Zero)
            Mixer.Main.Play(clip, new Playback(gain, pitch));
    }
}
