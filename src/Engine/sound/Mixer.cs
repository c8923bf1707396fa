namespace Tidewhisker.Engine;

/// <summary>Adds up all playing sounds. The sound device pulls from it on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Also what bounds the list when no device is pulling.
    const int MaxVoices = 48;

    readonly List<Voice> voices = [];

    public float MasterVolume { get; set; } = 1;

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            voices.RemoveAll(static voice => voice.HasEnded);
            foreach (var voice in voices)
                voice.AddTo(stereo, MasterVolume);
        }

        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample);
    }

    internal Voice Add(Voice voice)
    {
        lock (voices)
        {
            voices.RemoveAll(static each => each.HasEnded);
            if (voices.Count < MaxVoices)
                voices.Add(voice);
        }

        return voice;
    }
}
