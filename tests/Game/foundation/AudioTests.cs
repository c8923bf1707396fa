/*
 * Plays scripts and judges the sound by the clips in the mixer and by the loudness of a recording.
 * xUnit makes a new instance for each case, so each starts with its own session, past the
 * tutorial. Hear runs a script while recording and returns the tape; tests that need no tape use
 * the game directly.
 */
namespace Tidewhisker.Tests;

public sealed class AudioTests : IDisposable
{
    readonly GameSession game = new();

    public AudioTests() => Hear("skip-tutorial \n wait 2");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("tap @settingsButton", "menu-click menu-whoosh")]
    [InlineData("tap @mapButton", "map-enter")]
    [InlineData("tap @shopButton", "harbor-enter")]
    [InlineData("give gems 5", "gem-gain")]
    [InlineData("fill-sea 80 \n drag 200 600 900 1400 1 \n wait 2", "fish-land")]
    [InlineData("give cash 100000 \n fight-boss \n wait 8", "boss-storm boss-caught boss-landing")]
    public void Play_is_heard(string script, string clips)
    {
        var heard = new HashSet<string>();
        // Clips are gathered at every step, since a short one may be over before the script ends.
        game.Stepped += () => heard.UnionWith(game.Stage.Mixer.Playing.Select(clip => clip.Name));
        Hear($"{script} \n wait 0.5");

        // Other sounds may be heard as well; the named ones must all be among them.
        Assert.Superset(clips.Split(' ').ToHashSet(), heard);
    }

    [Fact]
    public void The_music_switch_leaves_only_the_water_and_no_volume_is_silence_from_the_very_start()
    {
        var withMusic = Hear("wait 4").Loudness().Average();
        Hear("tap @settingsButton \n wait 0.5 \n tap 音乐：开 \n wait 2");
        // The upper bound demands a drop of at least 4, and the lower one that the water can still
        // be heard.
        Assert.InRange(Hear("wait 4").Loudness().Average(), -50, withMusic - 4);

        // Music is switched back on first, so that the silence after the restart is owed to the
        // volume alone.
        Hear("tap 音乐：关");
        SettingsManager.Instance.SetMasterVolume(0);
        Hear("wait 0.1");
        Assert.Equal(0, Hear("restart 0 \n wait 2").Peak);
    }

    [Fact]
    public void The_water_is_muffled_in_the_shop_until_a_boost_takes_the_player_out()
    {
        var water = AudioManager.Instance.AmbientWaterAudioSource;
        game.Play("tap @shopButton \n wait 1");
        Assert.True(water.Pitch < 1);

        game.Play("activate boost-gold-fishing \n wait 2");
        Assert.Equal(1, water.Pitch);
    }

    [Fact]
    public void Fifty_catches_a_second_make_a_patter_no_louder_than_the_music()
    {
        var music = Hear("wait 4").Loudness().Average();
        // With music off, the recording holds the catches without the music they are measured
        // against.
        SettingsManager.Instance.IsMusicOn = false;
        var jumps = 0;
        var flood = game.Listen(() =>
        {
            for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            {
                var before = game.Stage.Mixer.Playing.Length;
                AudioManager.Instance.FishJump();
                // A call may start no clip, so the jumps are counted by how far the number of
                // playing clips grows during it.
                jumps += game.Stage.Mixer.Playing.Length - before;
                AudioManager.Instance.FishLand();
                game.Step();
            }
        });

        // Integer division lets 12 to 43 jumps pass over the four seconds, far fewer than the
        // calls made.
        Assert.InRange(jumps / 4, 3, 10);
        Assert.InRange(flood.Loudness().Average(), music - 8, music + 1);
    }

    [Fact]
    public void The_specific_channel_loops_until_its_own_clip_is_stopped()
    {
        var count = AudioClip.Named("crown-count");
        AudioManager.Instance.StartSpecific(count);
        // Stopping a different clip must leave the channel alone.
        AudioManager.Instance.StopSpecific(AudioClip.Named("pop"));
        Hear("wait 2");
        Assert.Contains(count, game.Stage.Mixer.Playing);

        AudioManager.Instance.StopSpecific(count);
        Hear("wait 0.1");
        Assert.DoesNotContain(count, game.Stage.Mixer.Playing);
    }

    Tape Hear(string script) => game.Listen(() => game.Play(script));
}
