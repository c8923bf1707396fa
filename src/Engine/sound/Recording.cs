using NVorbis;

namespace Tidewhisker.Engine;

/// <summary>A decoded sound: interleaved samples of one or two channels.</summary>
sealed record Recording(short[] Samples, int Channels, int SampleRate)
{
    public int Frames { get; } = Samples.Length / Channels;

    public static Recording Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[4096];
        for (int filled = 0, count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            for (var i = 0; i < count && filled < samples.Length; i++)
                samples[filled++] = (short)(chunk[i] * short.MaxValue);
        }

        return new Recording(samples, reader.Channels, reader.SampleRate);
    }

    /// <summary>Left and right at a place between two frames. The first frame follows the last.</summary>
    public Vector2 At(double position)
    {
        var frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame((frame + 1) % Frames), (float)(position - frame)) / short.MaxValue;
    }

    Vector2 Frame(int index) => new(Samples[index * Channels], Samples[(index + 1) * Channels - 1]);
}
