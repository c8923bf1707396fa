namespace Tidewhisker.Tests;

/// <summary>An X server with a window manager, worked through the mouse.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1200x24"]);
    readonly ChildProcess windowManager;

    public VirtualDesktop()
    {
        Environment = new() { ["DISPLAY"] = $":{server.Output.ReadLine()}", ["WAYLAND_DISPLAY"] = null };
        windowManager = new ChildProcess("openbox", [], Environment);
        for (var tries = 0; tries < 200 && Run("wmctrl", "-m") == ""; tries++)
            Thread.Sleep(50);
    }

    public Dictionary<string, string?> Environment { get; }

    /// <summary>Clicks a canvas point in the game's window, which opens at half scale in the screen's middle.</summary>
    public void Click(Vector2 canvasPoint)
    {
        Run("xdotool", "search", "--name", "Tidewhisker", "mousemove", "--window", "%1",
            $"{(int)(270 + canvasPoint.X / 2)}", $"{(int)(480 - canvasPoint.Y / 2)}", "click", "1");
        Thread.Sleep(2000);
    }

    public string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments, Environment);
        return process.Output.ReadToEnd();
    }

    public void Terminate(ChildProcess process) => Run("sh", "-c", $"kill {process.Id}");

    public void Dispose()
    {
        windowManager.Dispose();
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
