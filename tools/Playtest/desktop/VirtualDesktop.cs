/*
 * Starts an X server, then a window manager on it, and sends each mouse action as one xdotool call
 * aimed at the game's window. Environment carries the display's name, so a program must be started
 * with it to appear here. Run waits for its program's output to end, which keeps actions in order.
 */
namespace Tidewhisker.Playtest;

/// <summary>An X server with a window manager, worked through the mouse.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display and writes its number to standard output
    /// once it is ready, so reading that line also waits for the start.
    /// </summary>
    readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1200x24"]);
    readonly ChildProcess windowManager;

    public VirtualDesktop()
    {
        Environment = new() { ["DISPLAY"] = $":{server.Output.ReadLine()}", ["WAYLAND_DISPLAY"] = null };
        windowManager = new ChildProcess("openbox", ["--config-file", WriteSettings()], Environment);
        // Asks until a window manager answers, with up to 200 pauses of 50 ms, or 10 s, and then
        // goes on regardless.
        for (var tries = 0; tries < 200 && Run("wmctrl", "-m") == ""; tries++)
            Thread.Sleep(50);
    }

    public Dictionary<string, string?> Environment { get; }

    /// <summary>Clicks a canvas point in the game's window, which opens at half scale.</summary>
    public void Click(Vector2 canvasPoint) => WorkMouse([.. MoveTo(canvasPoint), "click", "1"]);

    public void Swipe(Vector2 from, Vector2 to) => WorkMouse(
        [.. MoveTo(from), "mousedown", "1", "sleep", "0.1", .. MoveTo(to), "sleep", "0.1", "mouseup", "1"]);

    public string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments, Environment);
        return process.Output.ReadToEnd();
    }

    public void Terminate(ChildProcess process) => Run("sh", "-c", $"kill {process.Id}");

    /// <summary>
    /// The window manager goes first, as it is a client of the server. The server is asked to end
    /// and waited for before its handle is released.
    /// </summary>
    public void Dispose()
    {
        windowManager.Dispose();
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }

    // With a title bar, xdotool counts its height twice.
    static string WriteSettings()
    {
        var path = Path.Combine(Path.GetTempPath(), "tidewhisker-openbox.xml");
        File.WriteAllText(path, """
            <openbox_config xmlns="http://openbox.org/3.4/rc">
              <applications><application class="*"><decor>no</decor></application></applications>
            </openbox_config>
            """);
        return path;
    }

    /// <summary>
    /// Halves the canvas point and moves its origin from the window's centre, with y upward, to the
    /// top left, with y downward: (520, 940) becomes (530, 10). The %1 is the first window that the
    /// search in WorkMouse found.
    /// </summary>
    static string[] MoveTo(Vector2 canvasPoint) =>
        ["mousemove", "--window", "%1", $"{(int)(270 + canvasPoint.X / 2)}", $"{(int)(480 - canvasPoint.Y / 2)}"];

    void WorkMouse(string[] actions) => Run("xdotool", ["search", "--name", "Tidewhisker", .. actions]);
}
