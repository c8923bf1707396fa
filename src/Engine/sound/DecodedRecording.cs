/*
 * Decodes a whole Vorbis file into 16-bit samples up front, so that Frame is only an array lookup.
 */
using NVorbis;

namespace Tidewhisker.Engine;

/// <summary>A short sound, held whole as interleaved samples.</summary>
sealed class DecodedRecording(short[] samples, int channels, int sampleRate)
    : Recording(samples.Length / channels, sampleRate)
{
    public static DecodedRecording Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel, hence the product.
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[4096];
        for (int filled = 0, count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            // The second bound stops an overrun if the reader yields more than it announced.
            for (var i = 0; i < count && filled < samples.Length; i++)
                samples[filled++] = (short)(chunk[i] * short.MaxValue);
        }

        return new DecodedRecording(samples, reader.Channels, reader.SampleRate);
    }

    /// <summary>
    /// In stereo, index 5 reads samples 10 and 11; in mono, both reads give sample 5.
    /// </summary>
    protected override Vector2 Frame(int index) =>
        new Vector2(samples[index * channels], samples[(index + 1) * channels - 1]) / short.MaxValue;
}
