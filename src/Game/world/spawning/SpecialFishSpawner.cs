/*
 * Decides each frame, outside tournaments, which special fish are due, by play time, time of day,
 * season, water level or chance. Spawn(type) stores the type in fishToSpawn and runs the base
 * class's Spawn, which asks GetFishToSpawn for the fish and OnFishSpawned to place it. Only the
 * two daily windows are saved; the timers start anew with the component.
 */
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

    const float SPECIAL_FISH_1_CONSECUTIVE_PLAY_TIME_REQUIREMENT = 1800;
    const float WindowDelaySeconds = 240;
    const int HeartFishWater = 3;
    const int SPECIAL_FISH_3_DWLEVEL_AT_WHICH_IT_SPAWN = 5;
    const int SPECIAL_FISH_3_CHANCE_FOR_SPAWN = 20;
    const float SPECIAL_FISH_3_DELAY_UNTIL_SPAWN_SECONDS = 2;

    readonly DailyFishWindow night = new("SPECIAL_FISH_2_DID_SPAWN_KEY", new(23, 0, 0), new(3, 0, 0));
    readonly DailyFishWindow morning = new("SPECIAL_MORNING_FISH_DID_SPAWN_KEY", new(5, 30, 0), new(7, 30, 0));
    /// <summary>
    /// Carries the type from Spawn(type) to GetFishToSpawn, which takes no arguments.
    /// </summary>
    FishType fishToSpawn;
    (StimSpawner Spawner, int Id)? shoalToLead;
    /// <summary>
    /// Read once in OnCreate, so a month that turns during play changes nothing until the next
    /// creation.
    /// </summary>
    bool isWinter;
    float consecutiveTimer;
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

    /// <summary>
    /// Replaces the base placing rather than adding to it. While the remembered shoal still pours,
    /// the fish enters at that shoal's place, otherwise at the route's first. The number is checked
    /// too, because ShoalSpawnerUtil reuses spawners and the same object may by then be pouring
    /// another shoal.
    /// </summary>
    protected override void OnFishSpawned(FishBehaviour fish)
    {
        (shoalToLead is var (shoal, id) && shoal.IsPouring(id) ? shoal.Position : Position).Place(fish.Node);
        fish.ActivateSwimming();
    }

    protected override void OnCreate()
    {
        isWinter = Clock.LocalNow.Month is 12 or 1 or 2;
        night.Load();
        morning.Load();
        SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += (skill, change) =>
        {
            // Only a level gained that lands exactly on 5 counts, not other changes of level.
            if (change == LevelChange.LevelUp && skill.CurrentLevel == SPECIAL_FISH_3_DWLEVEL_AT_WHICH_IT_SPAWN
                && Rng.Range(0, 100) <= SPECIAL_FISH_3_CHANCE_FOR_SPAWN)
                SpawnLater(GreetingFish, SPECIAL_FISH_3_DELAY_UNTIL_SPAWN_SECONDS);
        };
    }

    protected override void OnFrame()
    {
        // Nothing below runs during a tournament, so the timers stand still and the daily windows
        // are not used up.
        if (TournamentManager.Instance.IsInsideTournament)
            return;

        if (TlxHelper.HasSecondsPassed(SPECIAL_FISH_1_CONSECUTIVE_PLAY_TIME_REQUIREMENT, ref consecutiveTimer)
            && Rng.Range(0, 10) == 0)
            Spawn(LongPlayFish);

        var now = Clock.LocalNow.TimeOfDay;
        // TryEnter is true only once, so asking it each frame starts a single delay. The fish
        // follows 240 s later, which can be after the window has closed.
        if (night.TryEnter(now))
            SpawnLater(NightFish, WindowDelaySeconds);
        if (morning.TryEnter(now))
            SpawnLater(MorningFish, WindowDelaySeconds);

        // The season is tested first, so this timer runs only in winter.
        if (isWinter && IsDue<Skills.SpawnWinterChance>(500, ref winterFishSpawnTimer))
            Spawn(WinterFish);

        // The skill shortens the wait: a total of 20 makes it 60 s instead of 80.
        if (IsDue<Skills.SpawnPinkyChance>(80 - TotalOf<Skills.SpawnPinkyAfterSeconds>(), ref pinkyFishSpawnTimer))
        {
            // The shoal has to be pouring before its leader spawns, or OnFishSpawned would put the
            // leader at the ordinary place.
            var shoal = ShoalSpawnerUtil.Instance.SpawnShoal();
            shoalToLead = (shoal, shoal.SpawnerId);
            Spawn(ShoalLeader);
        }

        if (IsDue<Skills.SpawnFishValueFishChance>(40, ref fishValueFishSpawnTimer))
            Spawn(FishValueFish);

        // As with winter, the timer advances only while the player is at this water.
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

    /// <summary>
    /// The chance is rolled only when the time has passed, so a failed roll waits for another whole
    /// period.
    /// </summary>
    static bool IsDue<TChance>(float seconds, ref float timer) where TChance : ISkillAttribute =>
        TlxHelper.HasSecondsPassed(seconds, ref timer) && TlxHelper.DidRollWithChance(TotalOf<TChance>());
}
