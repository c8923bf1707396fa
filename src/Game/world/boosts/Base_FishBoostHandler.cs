namespace Tidewhisker.Game;

/// <summary>While its skill is active, dyes the water and makes every new ordinary fish one special kind.</summary>
public abstract class Base_FishBoostHandler(Skill skill, FishBehaviour.FishType fishType, BoostLook look) : Component
{
    const string ColorTweenId = "BoostWaterColor";
    const float ColorSeconds = 3;

    // In the water for as long as the boost runs.
    Node? shimmer;

    public Skill Skill { get; } = skill;

    /// <summary>How many of the current water's fish one of the boost's is worth.</summary>
    protected abstract BigInteger GetMultiplier(BigInteger baseValue);

    protected override void OnCreate()
    {
        Skill.OnSkillActivation += _ => OnActivated();
        Skill.OnSkillDurationEnd += _ => End();
        Skill.OnSkillLevelUp += (skill, change) =>
        {
            // A prestige takes the power-up back, and its fish stop coming.
            if (change == LevelChange.HardReset && skill.CurrentLevel == 0 && !skill.IsBoost && shimmer is not null)
            {
                skill.ExpireNow();
                End();
            }
        };

        // After a prestige the boost goes on in the first water, and is worth what that water pays.
        SkillManager.Instance.DeepWaterSkill.OnSkillLevelUp += (_, change) =>
        {
            if ((change is LevelChange.LevelUp or LevelChange.HardReset) && shimmer is not null)
                UpdateFishValue();
        };
    }

    protected virtual void OnActivated()
    {
        AudioManager.Instance.OneShooter(look.Sound);
        DyeWater(look.Water);
        UpdateFishValue();
        shimmer ??= Node.Add(BoostLayout.Shimmer(look));
        shimmer.FadeTo(1, ColorSeconds);
        Node.Add(BoostLayout.Fry(FishPoolManager.Instance.GetFishPrefab(fishType)));
    }

    void UpdateFishValue()
    {
        var pools = FishPoolManager.Instance;
        var multiplier = GetMultiplier(pools.GetFishPrefab(fishType).BaseValue);
        pools.SetOverrideCurrentDWFishType(fishType, multiplier * pools.GetFishPrefabAtCurrentDW().BaseValue);
    }

    // Every start announces the end of every active skill, with nothing to undo.
    void End()
    {
        if (shimmer is null)
            return;

        shimmer.KillTweens();
        shimmer.FadeTo(0, ColorSeconds).Then(shimmer.Destroy);
        shimmer = null;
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
