using System.Diagnostics;

namespace Tidewhisker.Playtest;

/// <summary>
/// The real game's resident memory over real minutes of late-game play in a real window: what a player's machine
/// gives it, pictures, compiled code and the GL driver included.
/// </summary>
static class ResidentMemory
{
    /// <param name="arguments">
    /// <c>--game FILE</c> plays a published game, which is compiled ahead and runs on its own copy of .NET, in place of
    /// the one built beside this tool.
    /// </param>
    [Command("resident --minutes M [--game FILE]")]
    static int Run(Arguments arguments)
    {
        var minutes = arguments.Take<int>("minutes") ?? throw new PlaytestException("--minutes is missing");
        var published = arguments.Take("game");
        var options = arguments.TakeSessionOptions();
        var folder = LateGame(options);
        using var desktop = new VirtualDesktop();
        using var game = Start(published, folder, desktop);
        var (random, playing, samples) = (new Random(options.Seed), Stopwatch.StartNew(), new List<double>());
        while (samples.Count < minutes)
        {
            Play(desktop, game, random);
            if (playing.Elapsed.TotalMinutes < samples.Count + 1)
                continue;

            samples.Add(ResidentMb(game.Id));
            Output.Print(new { Minute = samples.Count, RssMb = samples[^1] });
        }

        // Growth is counted from the tenth minute, by when most screens that the presses reach have been drawn once;
        // one first reached later, as the shop is near the fifteenth minute with the seed 1, shows as growth too.
        var settled = samples[Math.Min(10, samples.Count) - 1];
        Output.Print(new
        {
            Minutes = minutes,
            RssMb = samples[^1],
            LargestRssMb = samples.Max(),
            PeakRssMb = Status(game.Id, "VmHWM"),
            GrowthMb = Math.Round(samples[^1] - settled, 1),
        });
        if (options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
        return 0;
    }

    /// <summary>A folder that holds the bench's late game, saved as a minute of it left it.</summary>
    internal static string LateGame(SessionOptions options)
    {
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tidewhisker-").FullName;
        Rehearsal.Play(folder, TimeSpan.FromMinutes(1), game => game.SkipToLateGame(DeepWater.All.Count - 1), options);
        return folder;
    }

    /// <summary>The real game on a data folder, at its main scene: a published one, or the one built here.</summary>
    internal static ChildProcess Start(string? published, string folder, VirtualDesktop desktop)
    {
        var game = published is null
            ? ChildProcess.Game(["--data-dir", folder], desktop.Environment)
            : new ChildProcess(Path.GetFullPath(published), ["--data-dir", folder], desktop.Environment);
        game.WaitForMainScene(folder);
        return game;
    }

    /// <summary>
    /// A swipe through the sea, and now and then a press anywhere, which opens and closes what it finds. Fails if the
    /// game has ended.
    /// </summary>
    internal static void Play(VirtualDesktop desktop, ChildProcess game, Random random)
    {
        var from = new Vector2(random.Range(-330, 330), random.Range(-500, 500));
        desktop.Swipe(from, new Vector2(-from.X, random.Range(-500, 500)));
        if (random.Next(4) == 0)
            desktop.Click(new Vector2(random.Range(-520, 520), random.Range(-940, 940)));
        if (game.HasExited)
            throw new PlaytestException($"the game ended by itself: {game.Errors.Result}");
    }

    static double ResidentMb(int process) => Status(process, "VmRSS");

    // The kernel's own count, in kB, from the process's status.
    static double Status(int process, string field) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith(field + ":"))
        .Select(line => Math.Round(Arguments.Parse<long>(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
            / 1024.0, 1))
        .Single();
}
