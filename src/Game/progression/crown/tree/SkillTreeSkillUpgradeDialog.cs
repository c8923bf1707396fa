/*
 * Shows one skill's level, price and effect in a peek and buys its next level. Setup fills the
 * labels once the peek is in place; TryLevelUp buys, saves, then fills them again from the skill's
 * new state.
 */
namespace Tidewhisker.Game;

/// <summary>Sells the next level of a tree node.</summary>
public sealed class SkillTreeSkillUpgradeDialog(Skill skill) : PeekDialog(skill)
{
    internal Label levelLabel = null!;
    internal Label hintLabel = null!;
    internal Label upgradeCostLabel = null!;
    internal Button button = null!;

    public override void Setup(Node at)
    {
        base.Setup(at);
        AudioManager.Instance.MenuWhoosh();
        ShowLevel(maxText: Texts.Get("crown.maxValue"));
    }

    public void TryLevelUp()
    {
        CurrentSkill.TryLevelUp();
        EncryptedPlayerPrefs.Save();
        AudioManager.Instance.OneShooter("crown-node");
        var levelLabelHolder = levelLabel.Node.Parent!;
        // The last punch is finished before the next starts, so quick purchases do not pile one
        // scale tween on another.
        levelLabelHolder.KillTweens(complete: true);
        levelLabelHolder.PunchScale(0.3f, 0.3f);
        ShowLevel(maxText: Texts.Get("crown.max"));
        ShowBonuses();
    }

    void ShowLevel(string maxText)
    {
        var (node, info) = (CurrentSkill, CurrentSkill.Info);
        levelLabel.Text = $"{node.CurrentLevel}/{node.MaxLevel}";
        upgradeCostLabel.Text =
            node.IsMaxLevel ? maxText : $"{node.CostForNextLevelUp}<size=37><sprite name=skill-point>";
        button.Interactable = node.IsAvailableForLevelUp;
        // The hint speaks for the first behaviour alone, so a skill sold here needs at least one.
        var behaviour = node.SkillBehaviours[0];
        // A missing dependency fails the pattern too, so such a skill shows its current value,
        // even at level 0.
        hintLabel.Text = info is { HasFulfilledDependency: false, DependancyLevelUp: { } dependency }
            ? Texts.Format("crown.unlockFirst", ("skill", dependency.Info.TitleText),
                ("level", info.DependancyLevelUpPerXthLevel))
            : Texts.Format("crown.current",
                ("value", SkillTexts.Signed(behaviour, behaviour.GetTotalValueAtLevel(node.CurrentLevel))));
    }
}
