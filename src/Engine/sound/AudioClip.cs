using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tidewhisker.Engine;

/// <summary>A sound from <c>assets/sound</c>: a 16-bit WAV file, read when it is first heard.</summary>
public sealed class AudioClip
{
    internal sealed record Recording(short[] Samples, int Channels, int SampleRate)
    {
        public int Frames => Samples.Length / Channels;
    }

    static readonly ConcurrentDictionary<string, AudioClip> clips = [];

    readonly Lazy<Recording> recording;

    AudioClip(string name)
    {
        Name = name;
        var path = $"assets/sound/{name}.wav";
        Exists = Resources.Check(path);
        recording = new(() => Exists ? Decode(File.ReadAllBytes(Resources.PathOf(path))) : new([], 1, 44100));
    }

    public string Name { get; }
    public bool Exists { get; }

    internal Recording Data => recording.Value;

    public static AudioClip Named(string name) => clips.GetOrAdd(name, static key => new AudioClip(key));

    static Recording Decode(ReadOnlySpan<byte> wav)
    {
        var format = wav[(wav.IndexOf("fmt "u8) + 8)..];
        var samples = MemoryMarshal.Cast<byte, short>(wav[(wav.IndexOf("data"u8) + 8)..]).ToArray();
        return new Recording(samples, BitConverter.ToInt16(format[2..]), BitConverter.ToInt32(format[4..]));
    }
}
