/*
 * Forwards the game's non-positional sound to the sources and the listener of one scene instance,
 * through static methods. Playback and listener calls do nothing while IsInitialized is false, so
 * they may come before the manager exists, whereas the mixer methods need no instance. OnBegin
 * puts the listener in Menu mode, and SwitchAudioListener changes it from there.
 */
namespace Skyrift.Audio;

/// <summary>Plays the music and the sounds that come from no place in the world.</summary>
public sealed class AudioManager : SRManager<AudioManager>
{
    public enum AudioListenerMode
    {
        None,
        Menu,
        Gameplay,
    }

    public required Listener audioListener;
    public required SoundSource asourceMusic;
    public required SoundSource asourceFx;
    public required SoundSource asourcePitchFx;
    public AudioListenerMode audioListenerMode;

    public static AudioLibrarySO audioLibrary => LibrarySO.AudioLibrary;

    /// <summary>Sets the mixer to the levels of the save record.</summary>
    public static void Init()
    {
        SetMixer("Music", SaveSystem.Save.soundMusic);
        SetMixer("Fx", SaveSystem.Save.soundFX);
    }

    public static void SetMixer(string parameter, float decibels) => Mixer.Main.SetLevel(parameter, decibels);

    /// <summary>Plays a tune from its start, even if it is the one already playing.</summary>
    public static void PlayMusic(SoundClip? clip, float volume = 1)
    {
        if (!IsInitialized)
            return;
        var source = Instance.asourceMusic;
        (source.clip, source.volume) = (clip, volume);
        source.Play();
    }

    public static void StopMusic()
    {
        if (IsInitialized)
            Instance.asourceMusic.Stop();
    }

    public static void PlaySFX(SoundClip? clip)
    {
        if (IsInitialized)
            Instance.asourceFx.PlayOnce(clip);
    }

    public static void PlayPitchSFX(SoundClip? clip, float pitch)
    {
        if (!IsInitialized)
            return;
        // Pitch belongs to the source and stays set after the sound, so it is written before each
        // play. PlaySFX uses another source and isn't affected.
        Instance.asourcePitchFx.pitch = pitch;
        Instance.asourcePitchFx.PlayOnce(clip);
    }

    public static void SwitchAudioListener(AudioListenerMode mode)
    {
        if (!IsInitialized)
            return;
        Instance.audioListenerMode = mode;
        Instance.audioListener.Enabled = mode == AudioListenerMode.Menu;
        // The camera's listener is touched only in the Gameplay state, where Menu and Gameplay
        // each leave one of the two on and None leaves both off. A missing camera or listener
        // skips the assignment.
        if (ApplicationSettings.CurrentApplicationState == ApplicationState.Gameplay)
            Camera.Main?.Object.Find<Listener>()?.Enabled = mode == AudioListenerMode.Gameplay;
    }

    protected override void OnBegin() => SwitchAudioListener(AudioListenerMode.Menu);
}
