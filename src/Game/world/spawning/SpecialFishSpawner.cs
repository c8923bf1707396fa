using static Tidewhisker.Game.FishBehaviour;
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The schedules of the fish that belong to no water.</summary>
public sealed class SpecialFishSpawner(FishRoute route) : Base_GameFishSpawner(route.From[0], route.SwimBehaviours)
{
    const FishType LongPlayFish = FishType.Special1;
    const FishType NightFish = FishType.Special2;
    const FishType GreetingFish = FishType.Special3;
    const FishType ShoalLeader = FishType.Special5;
    const FishType FishValueFish = FishType.Special6;
    const FishType WinterFish = FishType.Special9;
    const FishType MorningFish = FishType.Special10;
    const FishType HeartFish = FishType.Special11;

    const float LongPlaySeconds = 1800;
    const float WindowDelaySeconds = 240;
    const int HeartFishWater = 3;
    const int GreetingWater = 5;
    const int GreetingChance = 20;
    const float GreetingDelaySeconds = 2;

    readonly DailyFishWindow night = new("SPECIAL_FISH_2_DID_SPAWN_KEY", new(23, 0, 0), new(3, 0, 0));
    readonly DailyFishWindow morning = new("SPECIAL_MORNING_FISH_DID_SPAWN_KEY", new(5, 30, 0), new(7, 30, 0));
    FishType fishToSpawn;
    StimSpawner? shoalToLead;
    bool isWinter;
    float specialFishConsecutiveTimer;
    float winterFishSpawnTimer;
    float pinkyFishSpawnTimer;
    float fishValueFishSpawnTimer;
    float specialHeartFishSpawnTimer;

    public void Spawn(FishType type)
    {
        fishToSpawn = type;
        Spawn();
    }

    protected override FishBehaviour GetFishToSpawn() => FishPoolManager.Instance.GetFish(fishToSpawn);

    protected override void OnFishSpawned(FishBehaviour fish)
    {
        (shoalToLead is { IsDestroyed: false } ? shoalToLead.Position : Position).Place(fish.Node);
        fish.ActivateSwimming();
    }

    protected override void OnCreate()
    {
        isWinter = Clock.Now.Month is 12 or 1 or 2;
        night.Load();
        morning.Load();
        SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += (skill, change) =>
        {
            if (change == LevelChange.LevelUp && skill.CurrentLevel == GreetingWater
                && Rng.Range(0, 100) <= GreetingChance)
                SpawnLater(GreetingFish, GreetingDelaySeconds);
        };
    }

    protected override void OnFrame()
    {
        if (TournamentManager.Instance.IsInsideTournament)
            return;

        if (TlxHelper.HasSecondsPassed(LongPlaySeconds, ref specialFishConsecutiveTimer) && Rng.Range(0, 10) == 0)
            Spawn(LongPlayFish);

        var now = Clock.Now.TimeOfDay;
        if (night.TryEnter(now))
            SpawnLater(NightFish, WindowDelaySeconds);
        if (morning.TryEnter(now))
            SpawnLater(MorningFish, WindowDelaySeconds);

        if (isWinter && IsDue<Skills.SpawnWinterChance>(500, ref winterFishSpawnTimer))
            Spawn(WinterFish);

        if (IsDue<Skills.SpawnPinkyChance>(80 - TotalOf<Skills.SpawnPinkyAfterSeconds>(), ref pinkyFishSpawnTimer))
        {
            shoalToLead = ShoalSpawnerUtil.Instance.SpawnShoal();
            Spawn(ShoalLeader);
        }

        if (IsDue<Skills.SpawnFishValueFishChance>(40, ref fishValueFishSpawnTimer))
            Spawn(FishValueFish);

        if (SkillManager.Instance.DeepWaterSkill.CurrentLevel == HeartFishWater
            && IsDue<Skills.SpawnHeartFishChance>(40, ref specialHeartFishSpawnTimer))
            Spawn(HeartFish);
    }

    protected override void OnSave()
    {
        night.Save();
        morning.Save();
    }

    void SpawnLater(FishType type, float seconds) => this.RunAfterDelay(seconds, () => Spawn(type));

    static bool IsDue<TChance>(float seconds, ref float timer) where TChance : ISkillAttribute =>
        TlxHelper.HasSecondsPassed(seconds, ref timer) && TlxHelper.DidRollWithChance(TotalOf<TChance>());
}
