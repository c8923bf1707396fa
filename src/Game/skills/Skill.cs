namespace Tidewhisker.Game;

/// <summary>
/// Anything that has a level: a boat, a water, an upgrade, a cat, a power-up, a counter, a node of the crown tree.
/// </summary>
[ContentFile("skills")]
public sealed partial class Skill : ScriptableObjectWithId, IListItemContent
{
    Func<UIListItem>? visualPrefab;
    (int Level, BigInteger Cost)? nextCost;

    public event Action<Skill, LevelChange>? OnSkillLevelUp;
    public event Action<Skill, bool>? OnSkillAvailabilityChanged;
    public event Action<Skill, BigInteger>? OnSkillCostChange;

    public int MaxLevel { get; init; } = int.MaxValue;

    /// <summary>The boat that brings this upgrade, or 0.</summary>
    public int Tier { get; init; }

    /// <summary>Always at level 1, never saved: it carries the attributes' starting values.</summary>
    public bool IsBase { get; init; }

    /// <summary>Granted when the crown reaches this skill's <see cref="MaxLevel"/>.</summary>
    public bool IsCrownReward { get; init; }

    public SkillExtraInfo Info { get; init; } = new();
    public IReadOnlyList<SkillBehaviour> SkillBehaviours { get; init; } = [];

    public int CurrentLevel { get; private set; }
    public int PreviousLevel { get; private set; }

    /// <summary>Every level ever gained. Resets leave it, as they do <see cref="HighestLevel"/>.</summary>
    public int LifetimeLevel { get; private set; }

    public int HighestLevel { get; private set; }

    /// <summary>A second level, for counters that outgrow 32 bits.</summary>
    public long CurrentLevelAsLong { get; private set; }

    public bool IsUnlocked { get; internal set; }
    public bool IsAvailableForLevelUp { get; internal set; }
    public float PriceReductionInPercent { get; private set; }

    public int NextLevel => int.CreateSaturating(CurrentLevel + 1L);
    public bool IsMaxLevel => CurrentLevel >= MaxLevel;
    public bool IsTierSkill => Tier > 0;

    /// <summary>Kept between calls, since every catch asks it of every skill.</summary>
    public BigInteger CostForNextLevelUp
    {
        get
        {
            if (nextCost?.Level != CurrentLevel)
                nextCost = (CurrentLevel, GetCostForLevelUp(CurrentLevel));
            return nextCost.Value.Cost;
        }
    }

    /// <summary>What the level just reached cost.</summary>
    public BigInteger CostForCurrentLevelUp => GetCostForLevelUp(CurrentLevel - 1);

    public UIListItem GetPrefab() =>
        visualPrefab?.Invoke() ?? throw new InvalidOperationException($"{this} has been given no list row.");

    public void SetVisualPrefab(Func<UIListItem> prefab) => visualPrefab = prefab;

    public bool TryLevelUp() => LevelUp(LevelChange.LevelUp, forced: false);

    public bool LevelUpForFree() => LevelUp(LevelChange.LevelUpFree, forced: true);

    /// <summary>Forcing overrides availability, but never the maximum.</summary>
    public bool LevelUp(LevelChange levelChange, bool forced)
    {
        if (IsMaxLevel || !(forced || IsAvailableForLevelUp))
            return false;

        LifetimeLevel = int.CreateSaturating(LifetimeLevel + 1L);
        HighestLevel = Math.Max(HighestLevel, NextLevel);
        SetCurrentLevel(NextLevel, levelChange);
        return true;
    }

    public void SetCurrentLevel(int level, LevelChange levelChange)
    {
        (PreviousLevel, CurrentLevel) = (CurrentLevel, level);
        OnSkillLevelUp?.Invoke(this, levelChange);
    }

    public void SetCurrentLevelAsLong(long level, LevelChange levelChange)
    {
        CurrentLevelAsLong = level;
        OnSkillLevelUp?.Invoke(this, levelChange);
    }

    public void SetLifetimeLevel(int level) => LifetimeLevel = level;

    public void SetHighestLevel(int level) => HighestLevel = level;

    /// <summary>The price of going from this level to the next.</summary>
    public BigInteger GetCostForLevelUp(int level)
    {
        if (level < 0)
            return 0;

        // At the maximum there is no next level, so a list that ends just before it is complete.
        var last = Info.CostPerLevels.Count - 1;
        if (Info.CostMethod == SkillExtraInfo.CostMethodType.ByLevel && level > last && level < MaxLevel)
        {
            Log.Error($"({AssetName})Trying to get cost for level: '{level}' "
                + $"when there only exists cost for levels up to: '{last}'");
        }

        return Info.FullCost(level).MultiplyFloat((100 - PriceReductionInPercent) / 100);
    }

    public void SetCostReduction(float percent)
    {
        if (percent == PriceReductionInPercent)
            return;

        PriceReductionInPercent = percent;
        nextCost = null;
        OnSkillCostChange?.Invoke(this, CostForNextLevelUp);
    }

    public void AddCostReduction(float percent) => SetCostReduction(MathF.Max(0, PriceReductionInPercent + percent));

    internal void NotifySkillAvailabilityChanged(bool available) => OnSkillAvailabilityChanged?.Invoke(this, available);

    /// <summary>Once bought, a dependent skill keeps up with its dependency for free.</summary>
    internal void FollowDependency(Skill dependency, LevelChange change)
    {
        var wasGained = change is LevelChange.LevelUp or LevelChange.LevelUpFree;
        if (!wasGained || Info.IsPartOfSkillTree || CurrentLevel <= 0)
            return;

        var followed = Info.DependancyLevelUpType == SkillExtraInfo.LevelType.Current
            ? dependency.CurrentLevel
            : dependency.LifetimeLevel;
        for (var behind = followed / Info.DependancyLevelUpPerXthLevel - CurrentLevel; behind > 0; behind--)
            LevelUpForFree();
    }
}
