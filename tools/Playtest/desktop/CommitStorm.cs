namespace Tidewhisker.Playtest;

/// <summary>A process to kill: it commits numbered snapshots without a break, and prints each that is done.</summary>
static class CommitStorm
{
    public const int Keys = 2000;

    [Command("commit-storm DIR")]
    static int Run(Arguments arguments)
    {
        using var save = SaveFolder.Open(arguments.Word(0, "DIR"));
        for (var snapshot = (int)save.Load().GetValueOrDefault("0", 0) + 1; snapshot < int.MaxValue; snapshot++)
        {
            save.Commit(Enumerable.Range(0, Keys).ToDictionary(key => $"{key}", object? (_) => snapshot));
            Console.WriteLine(snapshot);
        }

        return 0;
    }
}
