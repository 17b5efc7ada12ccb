using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skyrift.Desktop;

/// <summary>Plays the mixer through the default sound device, which pulls from it on a thread of its own.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int SamplesPerPull = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine with no sound device, where the game runs silent.</summary>
    public static SoundOutput? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0)
            : null;
        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        Mixer.Main.Attach();
        Bakery.BakeAhead();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Finding no device, Linux's sound library would fill the console with complaints.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint _, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerPull];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerPull * sizeof(float))
        {
            Mixer.Main.Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerPull * sizeof(float));
        }
    }
}
