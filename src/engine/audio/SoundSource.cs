namespace GameEngine;

/// <summary>Plays a clip from its object, following the object's place and any change of volume or pitch.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? clip;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>From 0, heard evenly everywhere, to 1, fully placed in the world.</summary>
    public float spatial;
    public MixGroup group = MixGroup.Fx;

    /// <summary>Plays whenever the source is switched on.</summary>
    public bool autoPlay;

    long ticket;

    /// <summary>From <see cref="Play"/> until it is stopped or ends. A loop counts even while there is no output.</summary>
    public bool IsPlaying { get; private set; }

    Playback Playback =>
        new(
            volume
                * (spatial > 0 ? Vector2.Lerp(Vector2.One, Listener.GainAt(Transform.Position), spatial) : Vector2.One),
            pitch,
            group,
            loop
        );

    /// <summary>Plays <see cref="clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (clip == null || IsDestroyed || !Enabled || !Object.IsActiveInScene)
            return;
        ticket = Mixer.Main.Play(clip, Playback);
        IsPlaying = true;
    }

    public void Stop()
    {
        Mixer.Main.Stop(ticket);
        IsPlaying = false;
    }

    /// <summary>Plays another clip once with this source's settings, over whatever is playing. A missing clip is skipped.</summary>
    public void PlayOnce(SoundClip? once, float volumeScale = 1)
    {
        if (once == null)
            return;
        var playback = Playback;
        Mixer.Main.Play(once, playback with { Gain = playback.Gain * volumeScale, Loop = false });
    }

    protected override void OnActivated()
    {
        if (autoPlay)
            Play();
    }

    protected override void LateTick()
    {
        if (!IsPlaying)
            return;
        Mixer.Main.Change(ticket, Playback);
        IsPlaying = loop || Mixer.Main.IsPlaying(ticket);
    }

    // A sound with an end is left to ring out, since a spark is often gone before its sound is.
    protected override void OnDeactivated()
    {
        if (loop)
            Stop();
        IsPlaying = false;
    }
}
