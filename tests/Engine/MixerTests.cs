/*
 * Exercises the engine's audio by mixing short clips of constant level and checking the samples
 * that come out. Time moves for the mixer only as Hear or Pass asks it for samples, so seconds of
 * sound take no real waiting; the clips read from files are the exception, as they load on other
 * threads. Hear gathers what it mixes in a shared list, which the tests search for jumps, peaks
 * and the start of a sound. Pass throws its samples away and serves to let long silences go by.
 */
namespace Tidewhisker.Tests;

public class MixerTests : EmptyStage
{
    // A steady level, so that any step in the mix is the mixer's own.
    const float Level = 0.25f;

    readonly AudioSource source = new();
    readonly AudioClip clip = Steady(Level);
    /// <summary>
    /// Left and right samples in turn, from each Hear since the test began or last cleared the
    /// list.
    /// </summary>
    readonly List<float> heard = [];

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("pause all", 0)]
    [InlineData("mute", 0)]
    [InlineData("turn down", Level / 5)]
    [InlineData("replace", -Level)]
    public void A_sudden_change_is_heard_as_a_short_ramp(string change, float after)
    {
        // The actions only run when looked up below, after the clip has reached its steady level.
        var changes = new Dictionary<string, Action>
        {
            ["stop"] = source.Stop,
            ["pause"] = source.Pause,
            ["pause all"] = () => Stage.Mixer.IsPaused = true,
            ["mute"] = () => Stage.Mixer.MasterVolume = 0,
            ["turn down"] = () => source.Volume = 0.2f,
            ["replace"] = () => source.Play(Steady(-Level), loop: true),
        };
        source.Play(clip, loop: true);
        // One and a half seconds takes the one-second clip past its loop seam, so a gap there
        // would show in the steps below.
        Assert.Equal(Level, Hear(1.5), 0.001f);

        changes[change]();

        Assert.Equal(after, Hear(0.05), 0.001f);
        // Neighbours in the list are the two sides of one frame, then the right of one and the
        // left of the next. At 0.001 a step, falling from 0.25 to silence takes at least 250
        // steps, and replacing it with -0.25 at least 500.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_streamed_loop_plays_as_the_decoded_one_does_across_its_seam()
    {
        var path = Resources.PathOf("assets/sound/water.ogg");
        var (streamed, decoded) = (StreamedRecording.Open(path), DecodedRecording.Decode(path));
        var worst = 0f;
        // Steps of 0.8 land mostly between frames, and some fall between the last frame and the
        // first. Going on to 1.2 lengths makes the stream jump back to its start.
        for (var played = 0.0; played < decoded.Frames * 1.2; played += 0.8)
        {
            var position = played % decoded.Frames;
            worst = Math.Max(worst, Vector2.Distance(streamed.At(position), decoded.At(position)));
        }

        Assert.InRange(worst, 0, 1e-4f);
    }

    [Fact]
    public void A_streamed_recording_holds_a_little_of_its_file_and_closes_it_once_long_unheard()
    {
        var path = Resources.PathOf("assets/sound/music.ogg");
        var held = GC.GetTotalMemory(forceFullCollection: true);
        var streamed = StreamedRecording.Open(path);
        streamed.At(streamed.Frames / 2);
        held = GC.GetTotalMemory(forceFullCollection: true) - held;
        // Without this the collector could free the recording before it is measured.
        GC.KeepAlive(streamed);
        // The decoder's own tables are most of what it keeps. What other threads let go meanwhile (the loading pool,
        // the finalizer) can take the difference below nothing, so only its top is held to a bound.
        Assert.True(held < new FileInfo(path).Length / 2, $"{held:N0} bytes held");
        streamed.Dispose();
        Assert.True(streamed.IsClosed);

        // A clip of its own, which no other test has had read, played and then left unheard.
        var water = new AudioClip("water");
        source.Play(water, loop: true);
        Hear(1.0 / Mixer.SampleRate);
        // Loading runs in real time, so this waits by the clock. On a timeout Data is still null
        // and the type check fails.
        var waiting = System.Diagnostics.Stopwatch.StartNew();
        while (water.Data is null && waiting.Elapsed.TotalSeconds < 5)
            Thread.Sleep(1);
        var recording = Assert.IsType<StreamedRecording>(water.Data);
        Hear(0.5);
        source.Stop();
        Hear(0.1);
        Pass(100);
        Assert.False(recording.IsClosed);
        // Still open after 100 seconds and closed after 140: the limit lies between, in mixed
        // time.
        Pass(40);
        Assert.Null(water.Data);
        Assert.True(recording.IsClosed);
    }

    [Fact]
    public void A_clip_is_read_when_first_played_heard_whole_and_let_go_once_long_unheard()
    {
        // A clip of its own, which no other test has had read.
        var clip = new AudioClip("pop");
        var whole = DecodedRecording.Decode(Resources.PathOf("assets/sound/pop.ogg"));
        // With equal rates one mixed frame matches one recorded frame, and the two can be compared
        // without resampling.
        Assert.Equal(Mixer.SampleRate, whole.SampleRate);

        // The second round proves that a clip let go is read again.
        for (var round = 0; round < 2; round++)
        {
            heard.Clear();
            // Mixed at once, before the pool has read it, it waits; then it is heard from its start.
            source.PlayOneShot(clip, 0.5f);
            Hear(1.0 / Mixer.SampleRate);
            var waiting = System.Diagnostics.Stopwatch.StartNew();
            while (clip.Data is null && waiting.Elapsed.TotalSeconds < 2)
                Thread.Sleep(1);
            Hear((whole.Frames + 100.0) / Mixer.SampleRate);

            // Halving turns a sample index into a frame. The recording must not begin with a
            // silent frame, or the start would be found late.
            var start = heard.FindIndex(sample => sample != 0) / 2;
            Assert.InRange(start, 0, 100);
            var worst = Enumerable.Range(0, whole.Frames).Max(frame => Vector2.Distance(
                new Vector2(heard[2 * (start + frame)], heard[2 * (start + frame) + 1]), whole.At(frame) * 0.5f));
            Assert.InRange(worst, 0, 1e-5f);

            Pass(100);
            Assert.NotNull(clip.Data);
            Pass(40);
            Assert.Null(clip.Data);
        }
    }

    [Fact]
    public void A_paused_clip_goes_on_from_where_it_was_and_then_ends()
    {
        source.Play(clip);
        Hear(0.5);
        source.Pause();
        // Longer than the whole clip, so a position that ran on during the pause would have
        // reached the end.
        Hear(3);
        source.Resume();

        Assert.Equal(Level, Hear(0.4), 0.001f);
        Assert.Equal(0, Hear(0.1));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_burst_of_one_clip_does_not_pile_up()
    {
        // Twenty starts at one moment sound as one, 0.025. Spaced by 0.05 seconds they may add up,
        // but only to three, 0.075, though all ten would still be playing.
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(clip, 0.1f);
        Assert.Equal(0.1f * Level, Hear(0.05), 0.001f);

        for (var i = 0; i < 10; i++)
        {
            source.PlayOneShot(clip, 0.1f);
            Hear(0.05);
        }

        Assert.Equal(0.3f * Level, heard[^1], 0.001f);
    }

    [Fact]
    public void Too_loud_a_mix_is_turned_down_and_recovers()
    {
        source.Play(clip, loop: true);
        // Each shot gets a clip of its own, so the limit on repeats of one clip does not apply and
        // the sum is far above 1. The shots end after a second, leaving two for the level to
        // recover.
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Steady(0.2f));

        Assert.Equal(Level, Hear(3), 0.001f);
        Assert.InRange(heard.Max(), 0.8f, 0.99f);
    }

    /// <summary>
    /// One channel of 1000 samples at 1000 a second, so it lasts one second. Truncation to 16 bits
    /// loses a little, which the tolerances of 0.001 absorb.
    /// </summary>
    static AudioClip Steady(float level) =>
        new("steady", new DecodedRecording([.. Enumerable.Repeat((short)(level * short.MaxValue), 1000)], 1, 1000));

    /// <summary>Mixes on for a while, unheard.</summary>
    void Pass(int seconds)
    {
        var stereo = new float[2 * Mixer.SampleRate];
        for (var second = 0; second < seconds; second++)
            Stage.Mixer.Mix(stereo);
    }

    /// <summary>Mixes on for a while, and gives the last sample.</summary>
    float Hear(double seconds)
    {
        // The cast comes before the doubling, so the buffer holds whole frames. The time must
        // cover at least one frame, or there is no last sample to return.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Stage.Mixer.Mix(stereo);
        heard.AddRange(stereo);
        return stereo[^1];
    }
}
