using NVorbis;

namespace Tidewhisker.Playtest;

/// <summary>A sound of the game's, decoded here as the mixer would play it.</summary>
sealed class Clip
{
    readonly float[] stereo;
    readonly int sampleRate;

    Clip(float[] stereo, int sampleRate, long frames) =>
        (this.stereo, this.sampleRate, Frames) = (stereo, sampleRate, frames);

    /// <summary>The whole clip's length, in its own frames.</summary>
    public long Frames { get; }

    /// <summary>The mixer's frames that one pass of the clip takes at its own pitch.</summary>
    public long PlayedFrames => Frames * Mixer.SampleRate / sampleRate;

    /// <summary>Decodes no more than the first seconds asked for.</summary>
    public static Clip Load(string name, double seconds = double.PositiveInfinity)
    {
        using var reader = new VorbisReader(Resources.PathOf($"assets/sound/{name}.ogg"));
        var wanted = (int)Math.Min(reader.TotalSamples, seconds * reader.SampleRate) * reader.Channels;
        var samples = new float[wanted];
        for (int filled = 0, count; filled < wanted; filled += count)
        {
            if ((count = reader.ReadSamples(samples, filled, wanted - filled)) == 0)
                break;
        }

        var stereo = reader.Channels == 2 ? samples : [.. samples.SelectMany(sample => new[] { sample, sample })];
        return new Clip(stereo, reader.SampleRate, reader.TotalSamples);
    }

    /// <summary>
    /// A stretch of the clip at a pitch, left and right by turns, as the mixer's voice steps through it. A negative
    /// start counts from the end of what was decoded.
    /// </summary>
    public float[] Played(double pitch, double fromSecond, double seconds)
    {
        var step = pitch * sampleRate / Mixer.SampleRate;
        var decoded = stereo.Length / 2;
        var from = (fromSecond < 0 ? decoded : 0) + fromSecond * sampleRate;
        var frames = (int)Math.Max(Math.Min(seconds * Mixer.SampleRate, (decoded - 1 - from) / step), 0);
        var played = new float[2 * frames];
        for (var i = 0; i < frames; i++)
        {
            var position = from + i * step;
            var (frame, between) = ((int)position, (float)(position - (int)position));
            for (var channel = 0; channel < 2; channel++)
            {
                played[2 * i + channel] = stereo[2 * frame + channel] * (1 - between)
                    + stereo[2 * (frame + 1) + channel] * between;
            }
        }

        return played;
    }
}
