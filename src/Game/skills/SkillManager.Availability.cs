/*
 * Decides whether a skill can be bought now, and announces when that answer changes. The answer is
 * kept in the skill's record, where Skill.LevelUp reads it, so whatever alters a level, a
 * requirement or a resource total must lead to a new check. Resource changes recheck all of
 * forSale, while level changes come in through the callbacks set up in OnCreate.
 */
namespace Tidewhisker.Game;

public sealed partial class SkillManager
{
    /// <summary>The last announced total of each resource.</summary>
    readonly BigInteger[] latestSkillCostResourceAmount = new BigInteger[Enum.GetValues<ResourceType>().Length];

    /// <summary>The skills that a change of any resource may put in or out of reach.</summary>
    readonly Skill[] forSale;

    public event Action<Skill, bool>? OnSkillAvailabilityChanged;

    public bool CanSkillBeLeveledUp(Skill skill, bool notify)
    {
        var record = RecordOf(skill);
        var wasAvailable = record.IsAvailableForLevelUp;
        record.IsUnlocked = record.CurrentLevel > 0 || MeetsRequirements(skill);
        // The price comes last, so it is worked out only for a skill that passes the rest. A
        // resource not yet announced counts as 0.
        var available = record.IsAvailableForLevelUp = record.IsUnlocked && record.CurrentLevel < skill.MaxLevel
            && TierSkill.CurrentLevel >= skill.Tier && skill.Info.HasFulfilledDependency
            && latestSkillCostResourceAmount[(int)skill.Info.PurchaseWith] >= skill.CostForNextLevelUpIn(record);
        if (notify && available != wasAvailable)
            skill.NotifySkillAvailabilityChanged(available);
        return available;
    }

    public void OnSkillCostResourceChanged(ResourceType resType, BigInteger newAmount)
    {
        latestSkillCostResourceAmount[(int)resType] = newAmount;
        Recheck(forSale);
    }

    /// <summary>The cats that a random hire may bring.</summary>
    public List<Skill> GetCrewMembersAvailableForPurchase() =>
        [.. CrewMembers.Where(member => member.CurrentLevel == 0 && MeetsRequirements(member))];

    /// <summary>
    /// The deep water's highest level counts because a prestige sets its current level to 0, and
    /// cats already within reach must stay so.
    /// </summary>
    public bool MeetsRequirements(Skill skill) => DeepWaterSkill.HighestLevel >= skill.Info.RequiredDeepWaterLevel
        && PrestigeSkill.CurrentLevelAsLong >= skill.Info.RequiredFishingExperience;

    void Recheck(IReadOnlyList<Skill> skills)
    {
        for (var i = 0; i < skills.Count; i++)
            CanSkillBeLeveledUp(skills[i], notify: true);
    }
}
