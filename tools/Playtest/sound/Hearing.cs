using System.Numerics;

namespace Tidewhisker.Playtest;

/// <summary>Finds known sounds in a recording, and clicks where a loop starts again.</summary>
public static class Hearing
{
    /// <summary>Left and right by turns, as one channel, at the mixer's rate or at a fraction of it.</summary>
    public static float[] Mono(IReadOnlyList<float> stereo, int from = 0, int frames = int.MaxValue, int every = 1)
    {
        from = Math.Max(from, 0);
        var mono = new float[Math.Max(Math.Min(frames, stereo.Count / 2 - from) / every, 0)];
        for (var i = 0; i < mono.Length; i++)
        {
            var sum = 0f;
            for (var j = 0; j < 2 * every; j++)
                sum += stereo[2 * (from + every * i) + j];
            mono[i] = sum / (2 * every);
        }

        return mono;
    }

    /// <summary>
    /// How well each place in a recording matches a template, from -1 to 1 whatever the loudness of either, and the
    /// best place. Both are at the same rate.
    /// </summary>
    public static (int Place, double Match) BestMatch(float[] recording, float[] template)
    {
        if (template.Length == 0 || recording.Length < template.Length)
            return (0, 0);

        var size = (int)BitOperations.RoundUpToPowerOf2((uint)recording.Length);
        var spectrum = Spectrum(recording, size);
        return BestMatch(recording, spectrum, template);
    }

    /// <summary>The same, with the recording's spectrum worked out once for many templates.</summary>
    public static (int Place, double Match) BestMatch(float[] recording, Complex[] spectrum, float[] template)
    {
        var product = Spectrum(template, spectrum.Length);
        for (var i = 0; i < product.Length; i++)
            product[i] = spectrum[i] * Complex.Conjugate(product[i]);
        Transform(product, inverse: true);

        var templatePower = template.Sum(sample => (double)sample * sample);
        var windowPower = 0.0;
        for (var i = 0; i < template.Length; i++)
            windowPower += (double)recording[i] * recording[i];

        var (best, place) = (0.0, 0);
        for (var start = 0; ; start++)
        {
            // Near silence any shape matches, so a quiet window counts for nothing.
            if (windowPower > 1e-6 * template.Length)
            {
                var match = product[start].Real / product.Length / Math.Sqrt(templatePower * windowPower);
                if (match > best)
                    (best, place) = (match, start);
            }

            if (start + template.Length >= recording.Length)
                return (place, best);
            windowPower += (double)recording[start + template.Length] * recording[start + template.Length]
                - (double)recording[start] * recording[start];
        }
    }

    public static Complex[] Spectrum(float[] signal, int size)
    {
        var spectrum = new Complex[size];
        for (var i = 0; i < Math.Min(signal.Length, size); i++)
            spectrum[i] = signal[i];
        Transform(spectrum, inverse: false);
        return spectrum;
    }

    /// <summary>
    /// How much the sharpest change of the sound near a place stands out from the sharpest of the fifth of a second
    /// around it.
    /// A loop that joins smoothly gives about 1; a click gives several times that.
    /// </summary>
    public static double Jolt(IReadOnlyList<float> stereo, int frame)
    {
        const int near = Mixer.SampleRate / 500, around = Mixer.SampleRate / 10;
        double Sharpest(int from, int to, int skipFrom, int skipTo)
        {
            var sharpest = 0.0;
            for (var at = Math.Max(from, 1); at < Math.Min(to, stereo.Count / 2 - 1); at++)
            {
                if (at >= skipFrom && at < skipTo)
                    continue;
                for (var channel = 0; channel < 2; channel++)
                {
                    var bend = stereo[2 * (at - 1) + channel] - 2 * stereo[2 * at + channel]
                        + stereo[2 * (at + 1) + channel];
                    sharpest = Math.Max(sharpest, Math.Abs(bend));
                }
            }

            return sharpest;
        }

        var usual = Sharpest(frame - around, frame + around, frame - near, frame + near);
        return Sharpest(frame - near, frame + near, 0, 0) / Math.Max(usual, 1e-6);
    }

    /// <summary>
    /// Where the speakers got nothing at all for a moment: the sound device was not fed in time, and the player hears
    /// a crackle. The mixer's own silence is never exact while the water plays.
    /// </summary>
    public static List<(int Frame, int Frames)> Dropouts(IReadOnlyList<float> stereo, int from)
    {
        const int shortest = 32;
        var dropouts = new List<(int, int)>();
        var run = 0;
        for (var frame = Math.Max(from, 0); frame <= stereo.Count / 2; frame++)
        {
            if (frame < stereo.Count / 2 && stereo[2 * frame] == 0 && stereo[2 * frame + 1] == 0)
            {
                run++;
                continue;
            }

            if (run >= shortest)
                dropouts.Add((frame - run, run));
            run = 0;
        }

        return dropouts;
    }

    /// <summary>
    /// The sound as the game gave it, which is the recording less its dropouts: a server that was not fed in time plays
    /// silence meanwhile, and then what it is given, late but whole.
    /// </summary>
    public static float[] WithoutDropouts(IReadOnlyList<float> stereo, IEnumerable<(int Frame, int Frames)> dropouts)
    {
        var kept = new List<float>(stereo.Count);
        var frame = 0;
        foreach (var (start, frames) in dropouts.Append((stereo.Count / 2, 0)))
        {
            for (; frame < start; frame++)
                kept.AddRange([stereo[2 * frame], stereo[2 * frame + 1]]);
            frame += frames;
        }

        return [.. kept];
    }

    /// <summary>An in-place fast Fourier transform, of a power of two; the inverse is left unscaled.</summary>
    static void Transform(Complex[] values, bool inverse)
    {
        var count = values.Length;
        for (int i = 1, j = 0; i < count; i++)
        {
            var bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= count; length <<= 1)
        {
            var angle = 2 * Math.PI / length * (inverse ? 1 : -1);
            var step = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (var start = 0; start < count; start += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * turn);
                    values[start + k] = even + odd;
                    values[start + k + length / 2] = even - odd;
                    turn *= step;
                }
            }
        }
    }
}
