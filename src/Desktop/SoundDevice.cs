using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewhisker.Desktop;

/// <summary>
/// Feeds the mixer to the speakers, from the sound thread. Without speakers, the game plays silently.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    // Long enough for the mixer's fade to reach the speakers.
    const int FadeOutMilliseconds = 80;

    SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        Task.Run(AudioClip.DecodeAll);
        AlsaChatter.Silence();
        IsPlaying = true;
        if (stream is not null)
            return;

        Log.Warning($"No sound device: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        Open();
    }

    /// <summary>A paused device still mixes silence, so it is closed for as long as this is false.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            mixer.Target.IsPaused = !value;
            if (value)
                Open();
            else
                Close();
        }
    }

    public void Dispose()
    {
        IsPlaying = false;
        mixer.Dispose();
    }

    void Close()
    {
        Thread.Sleep(FadeOutMilliseconds);
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        const int chunkSamples = 512;
        var chunk = stackalloc float[chunkSamples];
        for (; bytesWanted > 0; bytesWanted -= chunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, chunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkSamples * sizeof(float));
        }
    }
}
