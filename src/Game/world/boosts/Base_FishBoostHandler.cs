namespace Tidewhisker.Game;

/// <summary>While its skill is active, dyes the water and makes every new ordinary fish one special kind.</summary>
public abstract class Base_FishBoostHandler(
    Skill skill, FishBehaviour.FishType fishType, Color waterColor, string sound) : Component
{
    const string ColorTweenId = "BoostWaterColor";
    const float ColorSeconds = 3;

    bool isRunning;

    public Skill Skill { get; } = skill;

    /// <summary>How many of the current water's fish one of the boost's is worth.</summary>
    protected abstract BigInteger GetMultiplier(BigInteger baseValue);

    protected override void OnCreate()
    {
        Skill.OnSkillActivation += _ => OnActivated();
        Skill.OnSkillDurationEnd += _ => End();
        SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += (_, change) =>
        {
            if (change == LevelChange.LevelUp && Skill.IsActivated)
                UpdateFishValue();
        };
    }

    protected virtual void OnActivated()
    {
        AudioManager.Instance.OneShooter(sound);
        DyeWater(waterColor);
        UpdateFishValue();
        Node.Add(BoostLayout.Fry(FishPoolManager.Instance.GetFishPrefab(fishType)));
    }

    void UpdateFishValue()
    {
        var pools = FishPoolManager.Instance;
        var multiplier = GetMultiplier(pools.GetFishPrefab(fishType).BaseValue);
        pools.SetOverrideCurrentDWFishType(fishType, multiplier * pools.GetFishPrefabAtCurrentDW().BaseValue);
        isRunning = true;
    }

    // Every start announces the end of every active skill, with nothing to undo.
    void End()
    {
        if (!isRunning)
            return;

        isRunning = false;
        DyeWater(EventManager.WaterColor);
        FishPoolManager.Instance.SetOverrideCurrentDWFishType(null, 0);
    }

    void DyeWater(Color color)
    {
        Tweens.Kill(ColorTweenId);
        Tween.To(() => Camera.Main.Background, value => Camera.Main.Background = value, color, ColorSeconds)
            .WithId(ColorTweenId).For(this);
    }
}
