using System.Runtime.InteropServices;

namespace Tidewhisker.Playtest;

/// <summary>Stands in for the speakers: pulls a frame's worth of sound after each frame, and keeps it.</summary>
public sealed class Tape
{
    public const int SamplesPerSecond = 2 * Mixer.SampleRate;

    readonly List<float> samples = [];
    readonly float[] frame = new float[SamplesPerSecond / Time.FramesPerSecond];

    public Tape() => AudioClip.DecodeAll();

    /// <summary>Left and right by turns.</summary>
    public IReadOnlyList<float> Samples => samples;

    public float Peak => samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public void Pull()
    {
        Stage.Current.Mixer.Mix(frame);
        samples.AddRange(frame);
    }

    /// <summary>The mean power of each second, in decibels under full scale, down to -100.</summary>
    public double[] Loudness() => [.. samples.Chunk(SamplesPerSecond)
        .Select(second => Math.Round(10 * Math.Log10(second.Average(sample => sample * sample) + 1e-10), 1))];

    public void SaveWav(string path) => SaveWav(path, samples);

    public static void SaveWav(string path, IReadOnlyList<float> samples)
    {
        const short pcm = 1, channels = 2, bits = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Count * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(SamplesPerSecond * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(bits);
        file.Write("data"u8);
        file.Write(samples.Count * sizeof(short));
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }

    /// <summary>Reads back what <see cref="SaveWav(string, IReadOnlyList{float})"/> wrote.</summary>
    public static float[] LoadWav(string path)
    {
        const int header = 44;
        var pcm = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(header));
        var samples = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
            samples[i] = (float)pcm[i] / short.MaxValue;
        return samples;
    }
}
