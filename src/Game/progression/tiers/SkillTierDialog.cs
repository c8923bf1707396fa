/*
 * Fills the shipyard's column with skill rows and ends it with a row that rebuilds the boat. When
 * the tier rises, that last row is turned into a record and the new tier's rows and a fresh
 * rebuild row go below it. shownTier remembers how far the column reaches.
 */
namespace Tidewhisker.Game;

/// <summary>The shipyard: the boat's upgrades, with each rebuild staying between them as a record.</summary>
public sealed class SkillTierDialog : UpgradeDialogTween
{
    internal Node contentView = null!;

    UIUnlockSkilllTierButton unlockButton = null!;
    int shownTier;

    static Skill CoreSkillTierSkill => SkillManager.Instance.TierSkill;

    protected override void OnCreate()
    {
        CoreSkillTierSkill.OnSkillLevelUp += OnTierUpgraded;
        UpdateList(0, CoreSkillTierSkill.CurrentLevel);
    }

    void OnTierUpgraded(Skill skill, LevelChange change)
    {
        if (skill.CurrentLevel > shownTier)
        {
            // Must come before UpdateList, which points unlockButton at the new last row.
            unlockButton.MarkAsBuilt(skill.CurrentLevel);
            UpdateList(shownTier, skill.CurrentLevel);
            return;
        }

        // The tier is not above what is shown, as after a reset, so the records no longer hold and
        // the column is rebuilt from zero.
        foreach (var row in contentView.Children)
            row.Hidden().Destroy();
        UpdateList(0, skill.CurrentLevel);
    }

    void UpdateList(int fromTierLevel, int currentSkillTierLevel)
    {
        foreach (var skill in SkillManager.Instance.SkillsOfTiers(fromTierLevel..currentSkillTierLevel))
            AddRow(SkillRowLayout.Row(isCrew: false), skill);
        AddRow(unlockButton = SkillRowLayout.UnlockRow(), CoreSkillTierSkill);
        shownTier = currentSkillTierLevel;
    }

    void AddRow(SkillRow row, Skill skill)
    {
        // The skill is set before the row joins the tree, so the row is already filled when it
        // appears.
        row.OnUpdateUI(skill);
        contentView.Add(row);
    }
}
