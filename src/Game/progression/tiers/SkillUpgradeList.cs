namespace Tidewhisker.Game;

/// <summary>The upgrades of every boat tier reached, and last the row that rebuilds the boat.</summary>
public sealed class SkillUpgradeList : UIListNormal
{
    // With the rebuild row below them, more than the view holds.
    const int RowsBuiltAtOnce = 4;

    Skill coreSkillTierSkill = null!;
    int shownTier;

    protected override void OnStart()
    {
        coreSkillTierSkill = SkillManager.Instance.TierSkill;
        coreSkillTierSkill.SetVisualPrefab(SkillRowLayout.UnlockRow);
        foreach (var skill in SkillManager.Instance.AllTierSkills)
            skill.SetVisualPrefab(() => SkillRowLayout.Row(isCrew: false));
        coreSkillTierSkill.OnSkillLevelUp += OnTierUpgraded;
        UpdateList(0, coreSkillTierSkill.CurrentLevel);
    }

    // The newest upgrades are the ones worth buying, so the list opens at its end.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasStarted)
            ScrollToEnd();
    }

    void OnTierUpgraded(Skill skill, LevelChange change)
    {
        if (change != LevelChange.Initialization && skill.CurrentLevel > shownTier)
        {
            Remove(coreSkillTierSkill);
            UpdateList(shownTier, skill.CurrentLevel);
            return;
        }

        Clear();
        UpdateList(0, skill.CurrentLevel);
    }

    void UpdateList(int fromTierLevel, int currentSkillTierLevel)
    {
        var skills = SkillManager.Instance.SkillsOfTiers(fromTierLevel..currentSkillTierLevel).ToList();
        var later = fromTierLevel == 0 ? Math.Max(0, skills.Count - RowsBuiltAtOnce) : 0;
        AddAboveInTime(skills.Take(later));
        foreach (var skill in skills.Skip(later))
            AddItem(skill);
        AddItem(coreSkillTierSkill);
        shownTier = currentSkillTierLevel;
        ScrollToEnd();
    }

    void ScrollToEnd() => ScrollView.CenterOn(Items.Last().Node);
}
