namespace Tidewhisker.Game;

/// <summary>
/// Anything that has a level: a boat, a water, an upgrade, a cat, a power-up, a counter, a node of the crown tree.
/// </summary>
[ContentFile("skills")]
public sealed partial class Skill : ScriptableObjectWithId, IListItemContent
{
    Func<UIListItem>? visualPrefab;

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

    public int CurrentLevel => Record.CurrentLevel;
    public int PreviousLevel => Record.PreviousLevel;

    /// <summary>Every level ever gained. Resets leave it, as they do <see cref="HighestLevel"/>.</summary>
    public int LifetimeLevel => Record.LifetimeLevel;

    public int HighestLevel => Record.HighestLevel;

    /// <summary>A second level, for counters that outgrow 32 bits.</summary>
    public long CurrentLevelAsLong => Record.CurrentLevelAsLong;

    public bool IsUnlocked => Record.IsUnlocked;
    public bool IsAvailableForLevelUp => Record.IsAvailableForLevelUp;
    public float PriceReductionInPercent => Record.PriceReductionInPercent;

    public int NextLevel => int.CreateSaturating(CurrentLevel + 1L);
    public bool IsMaxLevel => CurrentLevel >= MaxLevel;
    public bool IsTierSkill => Tier > 0;

    /// <summary>Kept between calls, since every catch asks it of every skill.</summary>
    public BigInteger CostForNextLevelUp => CostForNextLevelUpIn(Record);

    /// <summary>What the level just reached cost.</summary>
    public BigInteger CostForCurrentLevelUp => GetCostForLevelUp(CurrentLevel - 1);

    // What the player has made of the skill lives with the skill manager, so that the skill stays as it was read.
    SkillRecord Record => SkillRecord.Of(this);

    public UIListItem GetPrefab() =>
        visualPrefab?.Invoke() ?? throw new InvalidOperationException($"{this} has been given no list row.");

    public void SetVisualPrefab(Func<UIListItem> prefab) => visualPrefab = prefab;

    public bool TryLevelUp() => LevelUp(LevelChange.LevelUp, forced: false);

    public bool LevelUpForFree() => LevelUp(LevelChange.LevelUpFree, forced: true);

    /// <summary>Forcing overrides availability, but never the maximum.</summary>
    public bool LevelUp(LevelChange levelChange, bool forced)
    {
        var record = Record;
        if (IsMaxLevel || !(forced || record.IsAvailableForLevelUp))
            return false;

        record.LifetimeLevel = int.CreateSaturating(record.LifetimeLevel + 1L);
        record.HighestLevel = Math.Max(record.HighestLevel, NextLevel);
        SetCurrentLevel(NextLevel, levelChange);
        return true;
    }

    public void SetCurrentLevel(int level, LevelChange levelChange)
    {
        var record = Record;
        (record.PreviousLevel, record.CurrentLevel) = (record.CurrentLevel, level);
        OnSkillLevelUp?.Invoke(this, levelChange);
    }

    public void SetCurrentLevelAsLong(long level, LevelChange levelChange)
    {
        Record.CurrentLevelAsLong = level;
        OnSkillLevelUp?.Invoke(this, levelChange);
    }

    public void SetLifetimeLevel(int level) => Record.LifetimeLevel = level;

    public void SetHighestLevel(int level) => Record.HighestLevel = level;

    /// <summary>Opens the skill to be bought before its requirements are met; a level bought keeps it open.</summary>
    public void Unlock() => Record.IsUnlocked = true;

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

        var record = Record;
        return Info.FullCost(level, record.TrialPrice).MultiplyFloat((100 - record.PriceReductionInPercent) / 100);
    }

    public void SetCostReduction(float percent)
    {
        var record = Record;
        if (percent == record.PriceReductionInPercent)
            return;

        (record.PriceReductionInPercent, record.NextCost) = (percent, null);
        OnSkillCostChange?.Invoke(this, CostForNextLevelUpIn(record));
    }

    public void AddCostReduction(float percent) => SetCostReduction(MathF.Max(0, PriceReductionInPercent + percent));

    internal BigInteger CostForNextLevelUpIn(SkillRecord record)
    {
        if (record.NextCost?.Level != record.CurrentLevel)
            record.NextCost = (record.CurrentLevel, GetCostForLevelUp(record.CurrentLevel));
        return record.NextCost.Value.Cost;
    }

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
