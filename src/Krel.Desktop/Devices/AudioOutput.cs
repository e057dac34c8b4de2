/*
 * Plays the mix by letting SDL ask for it. The constructor opens a stream on the default device
 * with Feed as its callback, and SDL then calls Feed whenever the stream wants data, which pulls
 * samples from AudioMixer. If no device can be opened, stream stays null, the constructor only
 * logs that, and Feed is not called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Krel.Desktop;

/// <summary>Plays the engine's mix on the default audio device. Without one the game is silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        SilenceAlsaWarnings();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        // SDL opens the device paused, so nothing is heard until this resumes it.
        var plays = stream != null && SDL_ResumeAudioStreamDevice(stream);
        Log.Info(plays ? $"Sound through {SDL_GetCurrentAudioDriver()}" : $"No sound: {SDL_GetError()}");
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // On a Linux machine without a sound card, ALSA would print a screenful about it.
    static void SilenceAlsaWarnings()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
            setHandler(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // Runs on the audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 10,000 bytes is 2,500 samples, put as 1,024, 1,024 and 452, so one buffer
        // of fixed size serves a request of any length.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
