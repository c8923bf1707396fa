namespace Tidewhisker.Tests;

public class SettingsTests
{
    [Fact]
    public void Settings_made_by_pointer_survive_a_restart()
    {
        using var game = new GameSession();
        game.Play("""
            skip-tutorial
            tap @settingsButton
            wait 0.5
            tap 音乐：开
            tap 画质：高
            tap @volume
            tap @nameField
            key End
            type <b>喵
            key Enter
            restart 5
            wait 1.2
            tap @settingsButton
            wait 0.5
            expect 音乐：关
            expect 画质：低
            expect 你的名字<b>喵
            """);

        Assert.Equal(0.5f, game.Stage.Mixer.MasterVolume, 0.02f);
        Assert.False(AudioManager.Instance.MusicAudioSource.IsPlaying);
    }
}
