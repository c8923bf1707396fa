namespace Tidewhisker.Game;

[ContentFile("tournament")]
public sealed class TournamentSettings : ISelfChecking
{
    public required FishingCompetitionSetting Schedule { get; init; }
    public required Quest TournamentIsAvailableAfterQuest { get; init; }
    public required int DurationInSeconds { get; init; }

    /// <summary>The number of waters that a run's length is shared among.</summary>
    public required int IncreaseDWLevelInterval { get; init; }

    /// <summary>The colour that the water takes on over a run.</summary>
    public required Color EndColor { get; init; }

    /// <summary>Multiplies every opponent's score.</summary>
    public required float OpponentScoreScale { get; init; }

    public required FishRoute Route { get; init; }
    public required int TrySpawnEveryXSeconds { get; init; }
    public required IReadOnlyList<TournamentFishSpawner.FishChance> FishesAndChances { get; init; }

    /// <summary>With no database host: the gems for the first three places, and for every other entrant.</summary>
    public required IReadOnlyList<int> Rewards { get; init; }

    /// <summary>With no database host: the gems that each further entry costs.</summary>
    public required int CostAfterFirst { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(IncreaseDWLevelInterval > 0 && IncreaseDWLevelInterval <= DurationInSeconds,
            "increaseDWLevelInterval", "must be from 1 to durationInSeconds");
        check.That(OpponentScoreScale >= 0.001f, "opponentScoreScale", "must be at least 0.001");
        check.That(Rewards.Count == 4 && Rewards.SequenceEqual(Rewards.OrderDescending()) && Rewards[^1] > 0,
            "rewards", "must be four prizes, the largest first");
        check.That(CostAfterFirst >= 0, "costAfterFirst", "must not be negative");

        var ids = TournamentManager.TournamentAIData.Load().ConvertAll(row => row.ID);
        check.That(ids.Count >= TournamentSaveData.Opponents && ids.Distinct().Count(id => id > 0) == ids.Count, "",
            $"needs {TournamentSaveData.Opponents} rows in config/TournamentAIData, each with its own ID above 0");
    }
}
