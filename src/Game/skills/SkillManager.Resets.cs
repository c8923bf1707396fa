/*
 * Takes levels away, each reset for its own set of skills. All go through SetCurrentLevel, so
 * attributes and availability follow at once, skill by skill, while lifetime and highest levels
 * stay.
 */
namespace Tidewhisker.Game;

public sealed partial class SkillManager
{
    public event Action? OnSkillsReset;

    /// <summary>The prestige reset: whatever cash bought goes, and the cash with it.</summary>
    public void ResetSkills()
    {
        var boughtWithCash =
            OtherSkills.Where(skill => skill.Info is { PurchaseWith: ResourceType.Cash, IgnoreReset: false });
        HardReset([.. AllTierSkills, .. boughtWithCash, TierSkill, DeepWaterSkill]);
        OnSkillsReset?.Invoke();
    }

    public void ResetStars() => HardReset([CollectStarsSkill]);

    public void ResetWheelBonus() => HardReset([FishValueBonusSkill], level: 1);

    public void ResetCrewMembers() => HardReset(CrewMembers);

    public void ResetPrestige()
    {
        // The two levels are stored apart, and HardReset touches only the 32-bit one, so the
        // banked experience has to be cleared here.
        PrestigeSkill.SetCurrentLevelAsLong(0, LevelChange.HardReset);
        HardReset([PrestigeSkill]);
    }

    static void HardReset(IReadOnlyList<Skill> skills, int level = 0)
    {
        foreach (var skill in skills)
            skill.SetCurrentLevel(level, LevelChange.HardReset);
    }
}
