namespace Tidewhisker.Game;

/// <summary>One kind of thing that floats by: what it looks like, how often it comes and what it leaves.</summary>
public class SpawnSettings : ISelfChecking
{
    DateTime lastCheck = Clock.UtcNow;

    /// <summary>Picking the thing up posts a copy of this.</summary>
    public InnerGameNotify? Ign { get; init; }

    public required Sprite Picture { get; init; }
    public required float Speed { get; init; }
    public required float SpawnFrequencyCheckInSeconds { get; init; }

    /// <summary>In percent, for each check.</summary>
    public required float ChanceForSpawn { get; init; }

    /// <summary>None comes while this many of its notifications are waiting.</summary>
    public int MaxNumberInIGNList { get; init; } = 10;

    public int MinDWToSpawn { get; init; }
    public required IReadOnlyList<Base_SwimBehaviourLogic> SwimBehaviours { get; init; }

    public virtual int NumberWaiting => InnerGameNotifyManager.Instance.NumberOfIGNsWithType(Ign!);

    /// <summary>A tournament run gets only parcels, whose cash stays in it.</summary>
    bool IsWanted =>
        NumberWaiting < MaxNumberInIGNList && SkillManager.Instance.DeepWaterSkill.CurrentLevel >= MinDWToSpawn
        && (Ign is INotifyPackage || !TournamentManager.Instance.IsInsideTournament);

    public float GetSpawnFrequencyCheckInSeconds() => Ign is INotifyPackage
        ? SpawnFrequencyCheckInSeconds / ValueModifier.TotalOf<Skills.PackageSpawnModifier>()
        : SpawnFrequencyCheckInSeconds;

    /// <summary>Rolls at most once in each interval.</summary>
    public bool ShouldSpawn(DateTime utcNow)
    {
        if (Clock.Between(lastCheck, utcNow).TotalSeconds <= GetSpawnFrequencyCheckInSeconds())
            return false;

        lastCheck = utcNow;
        return Rng.Range(0, 100) < ChanceForSpawn && IsWanted;
    }

    public InnerGameNotify GetIGN() => Ign!.Clone();

    public virtual Node GetPrefabToSpawn() => FloatingLayout.Thing(new StuffInWaterBase(this));

    public void Check(ContentCheck check)
    {
        check.That(Ign is null == this is ChestSpawnSettings, "ign", "is needed by everything but a chest");
        check.That(Speed > 0, "speed", "must be above 0");
        check.That(SpawnFrequencyCheckInSeconds > 0, "spawnFrequencyCheckInSeconds", "must be above 0");
    }
}
