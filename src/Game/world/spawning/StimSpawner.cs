namespace Tidewhisker.Game;

/// <summary>Pours out one shoal, a fish every other frame, and then rests until the next shoal.</summary>
public sealed class StimSpawner(
    SpawnPosition position, IReadOnlyList<Base_SwimBehaviourLogic> swimBehaviours, ShoalSpawnerUtil shoals)
    : Base_GameFishSpawner(position, swimBehaviours)
{
    const float SPAWN_INTERVAL = 0.008f;
    const float HalfWidth = 0.8f;

    float? turnAngle;
    int fishAmount;
    float timer;
    int spawnedFishesCounter;
    int fishFromDWLvl;
    bool stopped;

    /// <summary>Every fish of the shoal carries it. It is never 0, and each shoal has its own.</summary>
    public int SpawnerId { get; private set; }

    /// <summary>Whether the shoal of this number is still pouring out.</summary>
    public bool IsPouring(int spawnerId) => Node.Active && SpawnerId == spawnerId;

    protected override float? TurnAngle => turnAngle;

    internal void Pour(int spawnerId, SpawnPosition position, float? turnAngle, int fishAmount)
    {
        (SpawnerId, Position, this.turnAngle, this.fishAmount) = (spawnerId, position, turnAngle, fishAmount);
        (timer, spawnedFishesCounter, fishFromDWLvl, stopped) = (0, 0, 0, false);
        Node.Active = true;
    }

    protected override FishBehaviour GetFishToSpawn() => FishPoolManager.Instance.GetFishAtDW(fishFromDWLvl);

    protected override void OnFishSpawned(FishBehaviour fish)
    {
        base.OnFishSpawned(fish);
        fish.Node.Position += Angles.Direction(Position.Heading) * Rng.Range(-HalfWidth, HalfWidth);
        (fish.ActualSpeed, fish.StimSpawnerId) = (fish.FishInfo.MaxSpeed, SpawnerId);
    }

    // A tournament or a prestige empties the water, and a shoal still pouring out would bring the old water's fish.
    protected override void OnCreate()
    {
        var (tournaments, prestige) = (TournamentManager.Instance, SkillManager.Instance.PrestigeSkill);
        tournaments.OnJoinTournament += OnJoinTournament;
        prestige.OnSkillLevelUp += OnPrestige;
        WhenDestroyed(() =>
        {
            tournaments.OnJoinTournament -= OnJoinTournament;
            prestige.OnSkillLevelUp -= OnPrestige;
        });
    }

    protected override void OnFrame()
    {
        // There is always one fish more than the amount.
        if (spawnedFishesCounter > fishAmount || stopped)
        {
            Node.Active = false;
            shoals.Rest(this);
            return;
        }

        if (!TlxHelper.HasSecondsPassed(SPAWN_INTERVAL, ref timer))
            return;

        if (spawnedFishesCounter++ == 0)
            fishFromDWLvl = FishSpawnHelper.GetRandomFishDWLvl();
        Spawn();
    }

    void OnJoinTournament(string tournamentId) => stopped = true;

    void OnPrestige(Skill prestige, LevelChange change) => stopped = true;
}
