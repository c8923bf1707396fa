/*
 * Sorts the content's skills into groups, keeps a record of the player's progress for each, and
 * passes on their events. The constructor builds the lists, OnCreate connects the events, and
 * OnStart then sets the starting levels and loads the saved ones, so that loading already runs
 * through the callbacks. From there a level change updates the attributes, is announced, and has
 * its availability checked again. OnFrame drives the timed skills, and OnSave writes the records
 * to the store.
 */
namespace Tidewhisker.Game;

/// <summary>Owns every skill: loads and saves the levels, and writes what they do into the attributes.</summary>
[StartsAfter(typeof(ItemManager))]
public sealed partial class SkillManager : Component, ISingleton
{
    readonly CoreSkills core = Content.Settings<CoreSkills>();
    readonly Skill[] timedSkills;

    /// <summary>All but the base skills, in the order they are loaded.</summary>
    readonly Skill[] savedSkills;

    // What the player has made of each skill in this game, kept here so that the skills stay as they were loaded.
    readonly Dictionary<Skill, SkillRecord> records;

    /// <summary>
    /// Until the load is done the records hold no progress, and a save would write that over the
    /// player's levels.
    /// </summary>
    bool hasHadTheChanceToLoadSkillsFromDisk;

    public SkillManager()
    {
        AllSkills = Content.All<Skill>();
        records = AllSkills.ToDictionary(skill => skill, _ => new SkillRecord());
        // Entries are made for boats without upgrades too, so that the index stays the boat's
        // number less 1.
        TierSkills = [.. Enumerable.Range(1, TierSkill.MaxLevel)
            .Select(tier => new SkillsAtTierLevels(Where(skill => skill.Tier == tier)))];
        CrewMembers = Where(skill => skill.Info.IsCrew);
        SkillTreeSkills = Where(skill => skill.Info.IsPartOfSkillTree);
        CrownRewardSkills = Where(skill => skill.IsCrownReward);
        // This is what remains after the other groups. A new group must be excluded here as well,
        // or its skills would be in savedSkills twice.
        OtherSkills = Where(skill => !core.Contains(skill) && skill is
        { IsBase: false, IsTierSkill: false, IsCrownReward: false, Info: { IsCrew: false, IsPartOfSkillTree: false } });

        timedSkills = Where(skill => skill.IsTimed);
        // The groups spread here must be filled first, since AllTierSkills reads TierSkills. Base
        // skills are left out and get their level in OnStart.
        savedSkills =
            [.. AllTierSkills, .. core.All, .. CrewMembers, .. OtherSkills, .. SkillTreeSkills, .. CrownRewardSkills];
        forSale =
        [
            DeepWaterSkill, TierSkill, UnlockCrewMemberSkill, CrownLevelSkill,
            .. AllTierSkills, .. CrewMembers, .. OtherSkills, .. SkillTreeSkills, .. CrownRewardSkills,
        ];

        Skill[] Where(Func<Skill, bool> belongs) => [.. AllSkills.Where(belongs)];
    }

    /// <summary>Raised once the attributes are up to date. The price is charged on this.</summary>
    public event Action<Skill, LevelChange>? OnSkillLevelChanged;

    public event Action<Skill>? OnSkillUnlocked;
    public event Action<ISkillAttribute, float>? OnSkillAttributeValueChanged;
    /// <summary>
    /// Raised at the end of OnStart, when levels, attributes and availability are in place.
    /// </summary>
    public event Action<SkillManager>? OnSkillManagerInitialized;

    public Skill TierSkill => core.Tier;
    public Skill DeepWaterSkill => core.DeepWater;

    /// <summary>Its 64-bit level is the banked fishing experience.</summary>
    public Skill PrestigeSkill => core.Prestige;

    public Skill QuestSkill => core.Quest;
    public Skill UnlockCrewMemberSkill => core.UnlockCrewMember;
    public Skill CollectStarsSkill => core.CollectStars;
    public Skill JackpotSkill => core.Jackpot;

    /// <summary>The wheel's multiplier: level 1 is no bonus.</summary>
    public Skill FishValueBonusSkill => core.FishValueBonus;

    public Skill CrownLevelSkill => core.CrownLevel;

    public IReadOnlyList<Skill> AllSkills { get; }

    /// <summary>Entry k holds the upgrades of boat k + 1.</summary>
    public IReadOnlyList<SkillsAtTierLevels> TierSkills { get; }

    public IReadOnlyList<Skill> CrewMembers { get; }

    /// <summary>Counters, boosts and power-ups.</summary>
    public IReadOnlyList<Skill> OtherSkills { get; }

    public IReadOnlyList<Skill> SkillTreeSkills { get; }
    public IReadOnlyList<Skill> CrownRewardSkills { get; }
    public IEnumerable<Skill> AllTierSkills => SkillsOfTiers(..);

    /// <summary>
    /// Ranges count entries, not boats: 0..2 gives the upgrades of boats 1 and 2.
    /// </summary>
    public IEnumerable<Skill> SkillsOfTiers(Range tiers) => TierSkills.Take(tiers).SelectMany(tier => tier.Skills);

    internal SkillRecord RecordOf(Skill skill)
    {
        if (!records.TryGetValue(skill, out var record))
            records[skill] = record = new SkillRecord();
        return record;
    }

    public float GetCurrentTotalValueFor<T>() where T : ISkillAttribute =>
        ItemAndSkillValues.GetCurrentTotalValueFor<T>();

    public float GetCurrentTotalValueFor(ISkillAttribute attribute) =>
        ItemAndSkillValues.GetCurrentTotalValueFor(attribute);

    /// <summary>
    /// Without saveToDisk the values only go into EncryptedPlayerPrefs, and its Save is left to the
    /// caller.
    /// </summary>
    public void SaveCurrentStateOfSkills(bool saveToDisk)
    {
        foreach (var skill in savedSkills)
            skill.SaveSkill(RecordOf(skill));
        if (saveToDisk)
            EncryptedPlayerPrefs.Save();
    }

    public void LoadSavedSkillLevels()
    {
        foreach (var skill in savedSkills)
            LoadSkill(skill, skill == FishValueBonusSkill ? 1 : 0);
        // Each load checks its own skill while later ones are still missing: upgrades load before
        // the tier skill that they depend on. Only now can the answers be right for all.
        Recheck(savedSkills);
    }

    public void LoadSkill(Skill skill, int ifNotFoundUseLevel) => skill.Load(RecordOf(skill), ifNotFoundUseLevel);

    /// <summary>Lets time pass for the power-ups.</summary>
    public void FastForward(double seconds)
    {
        // Moves the activation back, which shortens duration and cooldown alike: with 500 seconds
        // of cooldown left, 200 seconds leave 300.
        foreach (var skill in timedSkills.Where(skill => skill.IsActiveSkill && !skill.IsBoost))
            skill.FastForward(seconds);
    }

    protected override void OnCreate()
    {
        RecordOf(CrownLevelSkill).TrialPrice = SkillTreeManager.Instance.TrialPrice;
        // Cats may require banked experience, and a change of it announces no resource that would
        // have them checked.
        PrestigeSkill.OnSkillLevelUp += (_, _) => Recheck(CrewMembers);
        foreach (var skill in AllSkills)
        {
            skill.OnSkillLevelUp += OnSkillLevelUpCallback;
            skill.OnSkillAvailabilityChanged += (_, available) => OnSkillAvailabilityChanged?.Invoke(skill, available);
            skill.OnSkillUnlocked += _ => OnSkillUnlocked?.Invoke(skill);
        }

        // A second loop, because handlers run in the order they were added: a dependency's own
        // attributes and price are dealt with before its followers gain levels. With one level per
        // 5, a dependency reaching 10 lifts a follower from 1 to 2.
        foreach (var skill in AllSkills)
            skill.Info.DependancyLevelUp?.OnSkillLevelUp += skill.FollowDependency;
        TierSkill.OnSkillLevelUp += (_, _) => Recheck([TierSkill, .. AllTierSkills]);
        ItemManager.Instance.OnItemAttributeValueChanged +=
            (attribute, total) => OnSkillAttributeValueChanged?.Invoke(attribute, total);
    }

    protected override void OnStart()
    {
        // Base skills come before the load, so that the attributes have their starting values when
        // saved levels add to them.
        foreach (var skill in AllSkills.Where(skill => skill.IsBase).Append(FishValueBonusSkill))
            skill.SetCurrentLevel(1, LevelChange.Initialization);
        LoadSavedSkillLevels();
        hasHadTheChanceToLoadSkillsFromDisk = true;
        OnSkillManagerInitialized?.Invoke(this);
    }

    protected override void OnFrame()
    {
        // Cats are among the timed skills because their unlocking is noticed here, not when their
        // requirements are met.
        foreach (var skill in timedSkills)
            skill.UpdateData(RecordOf(skill));
    }

    protected override void OnSave()
    {
        if (hasHadTheChanceToLoadSkillsFromDisk)
            SaveCurrentStateOfSkills(saveToDisk: false);
    }

    public sealed record SkillsAtTierLevels(IReadOnlyList<Skill> Skills);
}
