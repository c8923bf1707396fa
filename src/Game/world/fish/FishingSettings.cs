namespace Tidewhisker.Game;

/// <summary>Where fish come from, how far the catchers reach, and the skills that act on the water.</summary>
[ContentFile("fishing")]
public sealed class FishingSettings : ISelfChecking
{
    /// <summary>Each of its places has a spawner of its own.</summary>
    public required FishRoute Ordinary { get; init; }

    /// <summary>Where only the current water's own fish come from.</summary>
    public required IReadOnlyList<SpawnPosition> Newest { get; init; }

    public required FishRoute Shoals { get; init; }
    public required FishRoute Special { get; init; }
    public required FishRoute Boss { get; init; }

    /// <summary>The share of the next water's price at which the boss comes.</summary>
    public float RequiredPercentUntilSpawn { get; init; } = 1;

    public required float SwipeRadius { get; init; }
    public required float WarningRadius { get; init; }
    public required float NetRadius { get; init; }
    public required IReadOnlyList<Vector2> NetBerths { get; init; }
    public required float AutoCatcherRadius { get; init; }
    public required IReadOnlyList<Vector2> AutoCatchers { get; init; }
    public required FishAttributes Gull { get; init; }

    public required Skill BirdCatchCounter { get; init; }
    public required Skill ShoalSkill { get; init; }
    public required Skill AutoFishSkill { get; init; }
    public required Skill HeartFishingSkill { get; init; }
    public required Skill GoldFishingSkill { get; init; }
    public required Skill SpawnBossSkill { get; init; }
    public required Skill CrewCatchLobster { get; init; }

    /// <summary>The cat that offers to join when the first quest is claimed.</summary>
    public required Skill CrewFirstAvailable { get; init; }

    public required Quest QuestFirstAvailable { get; init; }

    public void Check(ContentCheck check)
    {
        var kinds = check.Content.All<FishAttributes>();
        foreach (var type in Enum.GetValues<FishBehaviour.FishType>().Except([FishBehaviour.FishType.Gull]))
            check.That(kinds.Any(kind => kind.FishType == type), "", $"needs a fish of type {type}");

        check.That(Shoals.From.Any(place => !place.DisableInTournament), "shoals.from", "needs a tournament place");
        check.That(NetBerths.Count > 0, "netBerths", "needs a place");
    }
}
