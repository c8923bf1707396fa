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
        ShowLevel(maxText: "<b>最大值</b>");
    }

    public void TryLevelUp()
    {
        CurrentSkill.TryLevelUp();
        EncryptedPlayerPrefs.Save();
        AudioManager.Instance.OneShooter("crown-node");
        var levelLabelHolder = levelLabel.Node.Parent!;
        levelLabelHolder.KillTweens(complete: true);
        levelLabelHolder.PunchScale(0.3f, 0.3f);
        ShowLevel(maxText: "<b>最大</b>");
        ShowBonuses();
    }

    void ShowLevel(string maxText)
    {
        var (node, info) = (CurrentSkill, CurrentSkill.Info);
        levelLabel.Text = $"{node.CurrentLevel}/{node.MaxLevel}";
        upgradeCostLabel.Text =
            node.IsMaxLevel ? maxText : $"{node.CostForNextLevelUp}<size=37><sprite name=skill-point>";
        button.Interactable = node.IsAvailableForLevelUp;
        var behaviour = node.SkillBehaviours[0];
        hintLabel.Text = info is { HasFulfilledDependency: false, DependancyLevelUp: { } dependency }
            ? $"先把{dependency.Info.TitleText}\n升到{info.DependancyLevelUpPerXthLevel}级"
            : $"当前 {SkillTexts.Signed(behaviour, behaviour.GetTotalValueAtLevel(node.CurrentLevel))}";
    }
}
