namespace Tidewhisker.Game;

public sealed partial class SkillManager
{
    void OnSkillLevelUpCallback(Skill skill, LevelChange change)
    {
        if (skill.SkillBehaviours.Count > 0)
            UpdateAttributes(skill);
        OnSkillLevelChanged?.Invoke(skill, change);

        // A level that cost nothing announces no resource, and would leave the next one on offer at no price.
        CanSkillBeLeveledUp(skill, notify: true);
    }

    void UpdateAttributes(Skill skill)
    {
        var totalsBefore = skill.SkillBehaviours.Select(each => GetCurrentTotalValueFor(each.ChangeValue)).ToList();
        if (skill.CurrentLevel < skill.PreviousLevel)
            RebuildAttributes();
        foreach (var behaviour in skill.SkillBehaviours)
            behaviour.ApplyLevelChange(skill.PreviousLevel, skill.CurrentLevel);

        foreach (var (behaviour, before) in skill.SkillBehaviours.Zip(totalsBefore))
        {
            var total = GetCurrentTotalValueFor(behaviour.ChangeValue);
            if (behaviour.ChangeValue is Skills.CostReduction reduction)
                CanSkillBeLeveledUp(reduction.SetCostReduction(total), notify: true);
            if (total != before)
                OnSkillAttributeValueChanged?.Invoke(behaviour.ChangeValue, total);
        }
    }

    /// <summary>
    /// Subtracting does not undo a compounding percentage, so after any drop of a level all totals are worked out
    /// afresh, as a load of the same levels would.
    /// </summary>
    void RebuildAttributes()
    {
        ItemAndSkillValues.ClearAllCalculations();
        foreach (var skill in savedSkills)
            RefreshCachedSkillValuesOfSkill(skill);
        ItemManager.Instance.RefreshAllEquippedItemValues();
    }

    static void RefreshCachedSkillValuesOfSkill(Skill skill)
    {
        foreach (var behaviour in skill.SkillBehaviours)
            behaviour.Refresh(skill.CurrentLevel);
    }
}
