namespace Tidewhisker.Game;

/// <summary>Brings each water's boss once, when the cash first reaches the price of the next water.</summary>
public sealed class BossFishSpawner(FishRoute route, float requiredPercentUntilSpawn)
    : Base_GameFishSpawner(route.From[0], route.SwimBehaviours), ISingleton
{
    const string HasSpawnedKey = "KEY_HAS_SPAWNED_BOSS_FISH";

    bool hasSpawnedBossFish;

    // The cash that brings the boss, for the price it was worked out from: every second's income asks, and a share of
    // a big price is a new big integer each time.
    (BigInteger Price, BigInteger Cash) spawnsAt = (-1, 0);

    public event Action? onBossSpawned;

    public static void EndBossTime()
    {
        CameraMovement.Instance.BossTimeZoomEnd();
        AudioManager.Instance.BossTimeEnd();
        ColorChangerHandler.BossmodeColorEnd();
    }

    public override void Spawn()
    {
        hasSpawnedBossFish = true;
        CameraMovement.Instance.BossTimeZoomStart();
        AudioManager.Instance.BossTimeStart();
        ColorChangerHandler.BossModeColorStart();
        AudioManager.Instance.BossStormAudio();
        onBossSpawned?.Invoke();
        this.RunAfterDelay(0.5f, base.Spawn);
    }

    protected override FishBehaviour GetFishToSpawn() => FishPoolManager.Instance.GetBossFishAtCurrentDW();

    protected override void OnFishSpawned(FishBehaviour fish)
    {
        ((BossFishAttributes)fish).Reset();
        base.OnFishSpawned(fish);
    }

    protected override void OnCreate()
    {
        hasSpawnedBossFish = EncryptedPlayerPrefs.GetInt(HasSpawnedKey) == 1;
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;
        SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += (_, change) =>
            hasSpawnedBossFish &= change != LevelChange.LevelUp;
    }

    protected override void OnSave() => EncryptedPlayerPrefs.SetInt(HasSpawnedKey, hasSpawnedBossFish ? 1 : 0);

    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type != ResourceType.Cash || hasSpawnedBossFish || TournamentManager.Instance.IsInsideTournament
            || SwimStraight.isSimulatingBoatMovement || CameraMovement.bossTime)
            return;

        var price = SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp;
        if (price != spawnsAt.Price)
            spawnsAt = (price, price.MultiplyFloat(requiredPercentUntilSpawn));
        if (total >= spawnsAt.Cash)
            Spawn();
    }
}
