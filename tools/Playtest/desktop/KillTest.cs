using System.Diagnostics;

namespace Tidewhisker.Playtest;

/// <summary>Kills the real game at random moments of real play, and looks at what each kill left on disk.</summary>
static class KillTest
{
    const double LongestRunSeconds = 40;

    // The checkpoint interval, and a second for the frame and the commit to finish.
    const double OldestSnapshotSeconds = 31;

    [Command("kill --times N")]
    static int Run(Arguments arguments)
    {
        var times = arguments.Take<int>("times") ?? throw new PlaytestException("--times is missing");
        var options = arguments.TakeSessionOptions();
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tidewhisker-").FullName;
        Rehearsal.Play(folder, TimeSpan.FromMinutes(1), game => game.SkipToLateGame(water: 6), options);

        using var desktop = new VirtualDesktop();
        var (random, violations, oldest) = (new Random(options.Seed), new List<string>(), 0.0);
        for (var kill = 1; kill <= times; kill++)
        {
            Console.Error.WriteLine($"kill {kill} of {times}");
            File.Delete(Path.Combine(folder, "game.log"));
            var (played, killedAt) = PlayAndKill(desktop, folder, random);
            using var save = SaveFolder.Open(folder);
            // Saved as an instant's binary form.
            var savedAt = DateTime.FromBinary(Arguments.Parse<long>((string)save.Load()["wentOffline"]));

            // What was never played was never at risk.
            var age = Math.Min(played, (killedAt - savedAt).TotalSeconds);
            oldest = Math.Max(oldest, age);
            if (save.Condition != SaveCondition.Sound || age > OldestSnapshotSeconds)
                violations.Add($"kill {kill}: the save is {save.Condition} and {age:F1} s old");
            if (File.ReadLines(Path.Combine(folder, "game.log")).FirstOrDefault(IsFault) is { } fault)
                violations.Add($"kill {kill}: {fault}");
        }

        Output.Print(new { Kills = times, OldestSnapshotSeconds = Math.Round(oldest, 1), Violations = violations });
        return violations.Count == 0 ? 0 : 1;
    }

    static bool IsFault(string logLine) => logLine.Contains("Critical");

    static (double Played, DateTime KilledAt) PlayAndKill(VirtualDesktop desktop, string folder, Random random)
    {
        Vector2 Anywhere() => new(random.Range(-520, 520), random.Range(-940, 940));

        using var game = ChildProcess.Game(["--data-dir", folder], desktop.Environment);
        game.WaitForMainScene(folder);
        var playing = Stopwatch.StartNew();

        // Short runs are the commoner, as most saves are asked for by play rather than by the checkpoint.
        var seconds = LongestRunSeconds * Math.Pow(random.NextDouble(), 2.5);
        while (playing.Elapsed.TotalSeconds < seconds)
        {
            desktop.Swipe(Anywhere(), Anywhere());
            desktop.Click(Anywhere());
        }

        return game.HasExited
            ? throw new PlaytestException($"the game ended by itself: {game.Errors.Result}")
            : (playing.Elapsed.TotalSeconds, DateTime.UtcNow);
    }
}
