using System.Runtime.InteropServices;

namespace Tidewhisker.Engine;

/// <summary>Adds up all playing sounds. The sound device pulls from it on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How long a sound at full volume takes to fade when it is cut.</summary>
    public const float RampSeconds = 0.025f;

    const int MostVoices = 48;
    const int MostOfOneClip = 3;
    const float LeastSecondsBetweenRepeats = 0.045f;

    // How often the clips that have not been heard for a while are let go.
    const long SweepFrames = 10L * SampleRate;

    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    long framesMixed;

    public float MasterVolume { get; set; } = 1;

    /// <summary>Fades every sound out and holds it where it is.</summary>
    public bool IsPaused { get; set; }

    internal AudioClip[] Playing
    {
        get
        {
            lock (voices)
                return [.. voices.Where(voice => !voice.HasEnded).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (voices)
        {
            DropEnded();
            framesMixed += frames.Length;
            foreach (var voice in voices)
            {
                voice.AddTo(frames, MasterVolume, IsPaused);
                voice.Clip.Heard(framesMixed);
            }
        }

        limiter.Apply(frames);
        if (framesMixed % SweepFrames < frames.Length)
            AudioClip.ReleaseUnheard(framesMixed);
    }

    internal void Add(Voice voice)
    {
        voice.Clip.Load();
        lock (voices)
        {
            DropEnded();
            voices.Add(voice);
        }
    }

    /// <summary>Thins out a burst of one clip: repeats keep a distance, and the oldest makes way.</summary>
    internal void AddOneShot(AudioSource source, AudioClip clip, float volume)
    {
        clip.Load();
        lock (voices)
        {
            DropEnded();
            Voice? oldest = null;
            var count = 0;
            foreach (var voice in voices)
            {
                if (voice.Clip != clip || voice.IsStopping)
                    continue;
                if (voice.Age < LeastSecondsBetweenRepeats)
                    return;
                oldest ??= voice;
                count++;
            }

            if (count >= MostOfOneClip)
                oldest!.Stop();
            if (voices.Count < MostVoices)
                voices.Add(new Voice(source, clip, volume, loop: false));
        }
    }

    void DropEnded() => voices.RemoveAll(static voice => voice.HasEnded);
}
