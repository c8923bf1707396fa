/*
 * Checks one skill's content against what the manager and the price code take for granted. Check
 * covers ids, groups, limits and prices, and hands over to CheckBehaviours for what the skill does
 * to attributes. A broken rule here mostly shows up later as a wrong total, a lost level or a
 * failed division.
 */
namespace Tidewhisker.Game;

// What the content must keep to, so that totals are the same whether the levels were bought or loaded.
public sealed partial class Skill : ISelfChecking
{
    public void Check(ContentCheck check)
    {
        var core = check.Content.Settings<CoreSkills>();
        // SkillManager joins these groups into one list, so a skill in two of them would be loaded
        // twice and counted twice when the totals are rebuilt.
        bool[] groups = [IsBase, IsTierSkill, Info.IsCrew, Info.IsPartOfSkillTree, IsCrownReward, core.Contains(this)];
        check.That(groups.Count(isIn => isIn) <= 1, "", "is in more than one group of skills");
        check.That(check.Content.All<Skill>().First(other => other.Id == Id) == this, "id", "is another skill's id");
        check.That(check.Content.All<Item>().All(item => item.Id != Id), "id",
            "is an item's id too, and the two would save their levels over each other");
        check.That(MaxLevel >= 1, "maxLevel", "must be at least 1");
        // Upgrade lists exist for boats 1 to the tier skill's maximum. A skill beyond that would
        // be in no list, and so never loaded or saved.
        check.That(Tier <= core.Tier.MaxLevel, "tier", "is beyond the last boat");
        check.That(Info.DependancyLevelUpPerXthLevel >= 1, "info.dependancyLevelUpPerXthLevel", "must be at least 1");
        // Prices are looked up by the level being left, so a maxLevel of 3 uses entries 0, 1 and
        // 2. An empty list means the formula is used.
        check.That(Info.CostPerLevels.Count == 0 || Info.CostPerLevels.Count >= MaxLevel, "info.costPerLevels",
            "needs a price for every level up to maxLevel");
        CheckBehaviours(check);
        if (Info.IsPartOfSkillTree)
            check.That(Info.PurchaseWith == ResourceType.SkillPoints, "info.purchaseWith", "must be SkillPoints");
    }

    void CheckBehaviours(ContentCheck check)
    {
        const string field = "skillBehaviours";
        check.That(SkillBehaviours.All(behaviour => behaviour.WritesBase == IsBase), field,
            "only base skills set an attribute's start, and they do nothing else");
        check.That(SkillBehaviours.Count == 0 || !Info.CacheCurrentLevelAsBigInteger, field,
            "would be applied again whenever the 64-bit level is set");
        check.That(!Info.IsPartOfSkillTree || SkillBehaviours.All(behaviour =>
            behaviour.CalculationType != AttrValueCalculationType.AddPercentOfCurrent), field,
            "a compounding percentage cannot be taken out again by a tree reset");
    }
}
