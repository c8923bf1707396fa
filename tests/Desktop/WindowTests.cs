/*
 * Runs the game as a process of its own and judges it from outside, by its exit code, its error
 * output, its log and its save. One test clicks through a virtual desktop and ends the game in two
 * ways; the other gives it starts that must fail.
 */
namespace Tidewhisker.Tests;

public sealed class WindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("its close button")]
    [InlineData("a signal")]
    public async Task A_click_in_the_real_window_is_saved_when_it_is_ended_by(string ending)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual desktop is an X server.");
        var (settings, music) = Rehearsal.LocateInSettings(folder.Path, "音乐：开");

        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(["--data-dir", folder.Path], desktop.Environment);
        game.WaitForMainScene(folder.Path);
        foreach (var point in new[] { settings, music })
        {
            desktop.Click(point);
            Thread.Sleep(2000);
        }

        if (ending == "a signal")
            desktop.Terminate(game);
        else
            desktop.Run("wmctrl", "-c", "Tidewhisker");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Critical", File.ReadAllText(folder["game.log"]));

        // Where there is no sound card, the log says so once and the terminal stays clear.
        Assert.DoesNotContain("ALSA lib", await game.Errors);
        // Opened after the game has exited, because a folder that is held open counts as a running
        // copy, as the "already running" case below relies on.
        using var save = SaveFolder.Open(folder.Path);
        Assert.Equal(0, save.Load()["KEY_PLAY_MUSIC"]);
    }

    [Theory]
    [InlineData("Unknown option --fly")]
    [InlineData("cannot be written")]
    [InlineData("already running")]
    [InlineData("settings.json")]
    [InlineData("no display")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string reason)
    {
        // Holding the folder open here stands for the first copy of the game; in the other cases
        // this is null, and using passes over it.
        using var firstCopy = reason == "already running" ? SaveFolder.Open(folder.Path) : null;
        // The broken text matters under the name settings.json. Under the name "file" it is a
        // plain file in the way, so the folder "file/below" cannot be made.
        File.WriteAllText(folder[reason == "settings.json" ? reason : "file"], "{ broken");
        using var game = ChildProcess.Game(
            reason switch
            {
                "Unknown option --fly" => ["--fly"],
                "cannot be written" => ["--data-dir", folder["file/below"]],
                _ => ["--data-dir", folder.Path],
            },
            new() { ["SDL_VIDEO_DRIVER"] = "none" });

        Assert.Equal(1, game.WaitForExit());
        // Trimming drops the last line break, so one line of errors splits into exactly one piece.
        Assert.Contains(reason, Assert.Single((await game.Errors).Trim().Split('\n')));
    }
}
