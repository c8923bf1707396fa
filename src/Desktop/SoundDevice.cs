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

    // The device's buffer, 46 ms of sound. With SDL's smaller one, a busy machine woke the sound thread too late every
    // second or so, and the speakers crackled.
    static ReadOnlySpan<byte> BufferFrames => "2048"u8;

    SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);
        AlsaChatter.Silence();
        IsPlaying = true;
        if (stream is not null)
            return;

        // SDL's own error names only the last of its drivers that it tried, seldom the one that matters here.
        var warning = $"No sound device: {Advice()}. The game plays on without sound.";
        Log.Warning(warning);
        Console.Error.WriteLine($"tidewhisker: {warning}");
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

    /// <summary>What the player can do about it.</summary>
    static string Advice()
    {
        if (!OperatingSystem.IsLinux())
            return "connect speakers or headphones, and start the game again";

        // A desktop's sound server is reached through either library; without them only the sound card's is left.
        foreach (var library in (string[])["libpipewire-0.3.so.0", "libpulse.so.0"])
        {
            if (NativeLibrary.TryLoad(library, out var handle))
            {
                NativeLibrary.Free(handle);
                return "start a sound server (PipeWire or PulseAudio), or connect speakers";
            }
        }

        return "install libpulse0 (on Debian: apt-get install libpulse0), and start a sound server if none is running";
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
