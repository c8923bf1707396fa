/*
 * Checks the measurements in Hearing against sounds made by arithmetic, so that the right answer
 * is known beforehand. One generator gives interleaved stereo, two seconds of tone and two of
 * silence, to the click and dropout tests. The matching test builds its own mono noise and hides a
 * rising chirp in it.
 */
namespace Tidewhisker.Tests;

public class HearingTests
{
    const int Rate = Mixer.SampleRate;

    // A second of a 440 Hz tone, then a second of it again, out of step by a part of a turn, then two of silence.
    static float[] ToneRestartingOutOfStep(double turn)
    {
        var stereo = new float[2 * 4 * Rate];
        for (var frame = 0; frame < 2 * Rate; frame++)
        {
            // 440 whole waves fit in a second, so with a turn of 0 the second tone carries on
            // smoothly; a turn of 0.5 adds π and flips the wave at frame Rate.
            var phase = 2 * Math.PI * 440 * frame / Rate + (frame >= Rate ? 2 * Math.PI * turn : 0);
            stereo[2 * frame] = stereo[2 * frame + 1] = 0.3f * (float)Math.Sin(phase);
        }

        return stereo;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.02, true)]
    [InlineData(0.5, true)]
    public void A_loop_that_starts_again_out_of_step_is_heard_as_a_click(double turn, bool clicks)
    {
        var jolt = Hearing.Jolt(ToneRestartingOutOfStep(turn), Rate);

        Assert.Equal(clicks, jolt > 2.5);
    }

    [Fact]
    public void A_sound_is_found_where_it_was_laid_under_noise_and_nowhere_in_noise_alone()
    {
        var random = new Random(3);
        var noise = Enumerable.Range(0, Rate).Select(_ => (float)(random.NextDouble() - 0.5) * 0.2f).ToArray();
        var chirp = Enumerable.Range(0, Rate / 20)
            .Select(frame => (float)Math.Sin(2 * Math.PI * (300 + 4000.0 * frame / Rate) * frame / Rate)).ToArray();
        var recording = (float[])noise.Clone();
        for (var i = 0; i < chirp.Length; i++)
            recording[12345 + i] += chirp[i];

        Assert.Equal(12345, Hearing.BestMatch(recording, chirp).Place);
        Assert.InRange(Hearing.BestMatch(recording, chirp).Match, 0.9, 1);
        Assert.InRange(Hearing.BestMatch(noise, chirp).Match, 0, 0.3);
    }

    [Fact]
    public void Only_a_stretch_of_true_silence_counts_as_a_dropout()
    {
        var stereo = ToneRestartingOutOfStep(0);
        Array.Clear(stereo, 2 * 5000, 2 * 300);
        Array.Clear(stereo, 2 * 9000, 2 * 10);

        // Places and lengths count frames, two samples each. The hole of 10 frames is too short to
        // be reported, while the closing silence is.
        Assert.Equal([(5000, 300), (2 * Rate, 2 * Rate)], Hearing.Dropouts(stereo, 0));
    }
}
