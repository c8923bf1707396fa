namespace Tidewhisker.Playtest;

/// <summary>
/// A published game, which on Linux is native code and so runs none of the code that the tests run: started on the
/// bench's late game, it must reach the sea and play through some swipes and presses, as <c>resident</c> plays it,
/// without ending or logging an error. Content that the native game cannot load, or a save it cannot read, shows here.
/// </summary>
static class PublishedStart
{
    [Command("start --game FILE")]
    static int Run(Arguments arguments)
    {
        var published = arguments.Take("game") ?? throw new PlaytestException("--game is missing");
        var options = arguments.TakeSessionOptions();
        var folder = ResidentMemory.LateGame(options);
        using var desktop = new VirtualDesktop();
        using (var game = ResidentMemory.Start(published, folder, desktop))
        {
            var random = new Random(options.Seed);
            for (var step = 0; step < 24; step++)
                ResidentMemory.Play(desktop, game, random);
        }

        var errors = File.ReadLines(Path.Combine(folder, "game.log"))
            .Where(line => line.Contains(" Error: ") || line.Contains(" Critical: ")).ToList();
        if (options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
        if (errors.Count > 0)
            throw new PlaytestException($"the game logged {errors.Count} errors, the first: {errors[0]}");
        Output.Print(new { Started = published });
        return 0;
    }
}
