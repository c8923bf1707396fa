using System.Diagnostics;

namespace Tidewhisker.Playtest;

/// <summary>A program started from here, and killed at the latest when this is disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;

    /// <param name="environment">A null value takes the variable away.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        Errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public StreamReader Output => process.StandardOutput;

    /// <summary>All of standard error, once the program has ended.</summary>
    public Task<string> Errors { get; }

    /// <summary>The real game, as built beside this program.</summary>
    public static ChildProcess Game(IEnumerable<string> arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewhisker.dll"), .. arguments], environment);

    /// <summary>Waits for a game started on a data folder to reach its main scene.</summary>
    public void WaitForMainScene(string dataFolder, int timesBefore = 0)
    {
        var log = Path.Combine(dataFolder, "game.log");
        var waited = Stopwatch.StartNew();
        while (!File.Exists(log) || File.ReadLines(log).Count(line => line.Contains("main scene")) <= timesBefore)
        {
            if (HasExited || waited.Elapsed.TotalSeconds > 120)
                throw new PlaytestException($"the game did not start: {(HasExited ? Errors.Result : "it hangs")}");
            Thread.Sleep(20);
        }
    }

    public int WaitForExit() => process.WaitForExit(TimeSpan.FromMinutes(1))
        ? process.ExitCode
        : throw new PlaytestException("it does not end");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
