/*
 * Types a name into the game under a live input method, ends that method halfway, and reads the
 * save to see that both halves arrived. The desktop starts first, then the input method, then the
 * game, because the input method puts its bus address and settings into the desktop's environment,
 * which the game is started with.
 */
namespace Tidewhisker.Tests;

public sealed class InputMethodTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_name_field_takes_keys_after_the_input_method_has_gone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && InputMethod.IsInstalled, "The input method is ibus, on X.");
        var (settings, field) = Rehearsal.LocateInSettings(folder.Path, "请输入名字");

        using var desktop = new VirtualDesktop();
        using var method = new InputMethod(desktop, folder["config"]);
        using var game = ChildProcess.Game(["--data-dir", folder.Path], desktop.Environment);
        game.WaitForMainScene(folder.Path);
        foreach (var point in new[] { settings, field })
        {
            desktop.Click(point);
            Thread.Sleep(1500);
        }

        // Typed while ibus runs, whereas "cd" comes after it has exited: a field that went deaf
        // along with the input method would save "ab".
        desktop.Run("xdotool", "type", "--delay", "100", "ab");
        Thread.Sleep(1500);
        method.Exit();
        desktop.Run("xdotool", "type", "--delay", "100", "cd");
        desktop.Run("xdotool", "key", "Return");
        Thread.Sleep(1000);
        desktop.Run("wmctrl", "-c", "Tidewhisker");

        Assert.Equal(0, game.WaitForExit());
        using var save = SaveFolder.Open(folder.Path);
        Assert.Equal("abcd", save.Load()["KEY_PLAYER_NAME"]);
    }

    /// <summary>An ibus daemon that serves XIM too, on a session bus of its own.</summary>
    sealed class InputMethod : IDisposable
    {
        readonly VirtualDesktop desktop;
        readonly ChildProcess bus;
        readonly ChildProcess daemon;

        public InputMethod(VirtualDesktop desktop, string configFolder)
        {
            this.desktop = desktop;
            // With --nofork the bus stays the child process itself, so its id is the right root
            // for finding descendants.
            bus = new ChildProcess("dbus-daemon", ["--session", "--nofork", "--print-address=1"]);
            desktop.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Output.ReadLine();
            desktop.Environment["XDG_CONFIG_HOME"] = desktop.Environment["XDG_CACHE_HOME"] = configFolder;
            desktop.Environment["XMODIFIERS"] = "@im=ibus";
            daemon = new ChildProcess("ibus-daemon", ["--xim", "--replace", "--panel", "disable"], desktop.Environment);
            // A first child is the sign that ibus-daemon is coming up. The wait ends after 200
            // tries of 50 ms, about ten seconds, even without one.
            for (var tries = 0; tries < 200 && !Descendants(daemon.Id).Any(); tries++)
                Thread.Sleep(50);
            Thread.Sleep(2000);
        }

        public static bool IsInstalled => File.Exists("/usr/bin/ibus-daemon") && File.Exists("/usr/bin/dbus-daemon");

        /// <summary>Ends the daemon and all that it started.</summary>
        public void Exit()
        {
            // The whole list is collected before the first kill, since a process whose parent has
            // died is given another parent and could no longer be reached from the daemon's id.
            foreach (var pid in Descendants(daemon.Id).Append(daemon.Id))
                desktop.Run("kill", $"{pid}");
            Thread.Sleep(2000);
        }

        public void Dispose()
        {
            foreach (var pid in Descendants(bus.Id).Concat(Descendants(daemon.Id)))
                desktop.Run("kill", $"{pid}");
            daemon.Dispose();
            bus.Dispose();
        }

        IEnumerable<int> Descendants(int root)
        {
            // A line such as "812 790" is a process and its parent, so parents[790] yields 812. An
            // id without children yields an empty sequence, which ends the walk there.
            var parents = desktop.Run("ps", "-eo", "pid=,ppid=").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray())
                .ToLookup(pair => pair[1], pair => pair[0]);
            var found = new List<int>();
            for (var waiting = new Queue<int>([root]); waiting.TryDequeue(out var pid);)
            {
                foreach (var child in parents[pid])
                {
                    found.Add(child);
                    waiting.Enqueue(child);
                }
            }

            return found;
        }
    }
}
