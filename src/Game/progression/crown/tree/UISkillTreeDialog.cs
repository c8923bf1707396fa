/*
 * Shows the crown level, its experience meter and the unspent skill points, and routes taps on
 * tree nodes to the peek slot. UpdateUI reads everything anew on opening and whenever crown
 * experience or skill points change. OnEnable and OnDisable pair the subscriptions, one of them to
 * a static event that would otherwise hold on to the dialog.
 */
namespace Tidewhisker.Game;

/// <summary>The crown dialog: the level, its rewards and the tree that skill points buy.</summary>
public sealed class UISkillTreeDialog : UpgradeDialogTween
{
    internal readonly CrownEmblem emblem = new();
    internal readonly PeekSlot peeks = new();
    internal UIMeter crownExpMeter = null!;
    internal Label skillPointLabel = null!;
    internal Label crownLevelExpLabel = null!;

    public override void Open()
    {
        base.Open();
        UpdateUI();
        TutorialSliceRoyalIntro.InstanceOrNull?.OpenedCrownDialog();
    }

    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        // An open peek would otherwise stay in the slot with its tap catcher active.
        peeks.ClosePeekDialogs();
    }

    protected override void OnEnable()
    {
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;
        SkilltreeSkill.OnPeekSkill += PeekSkill;
    }

    protected override void OnDisable()
    {
        // The manager may already be gone when the scene is torn down, hence InstanceOrNull here.
        ResourceManager.InstanceOrNull?.OnResourceChanged -= ResourceManager_OnResourceChanged;
        SkilltreeSkill.OnPeekSkill -= PeekSkill;
    }

    void PeekSkill(Skill skill, Node node) => peeks.Toggle(skill, node, CrownNodeLayout.UpgradeBubble);

    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type is ResourceType.CrownExp or ResourceType.SkillPoints)
            UpdateUI();
    }

    void UpdateUI()
    {
        var crownLevelSkill = SkillTreeManager.Instance.CrownLevelSkill;
        var experience = ResourceManager.Instance.GetResourceAmount(ResourceType.CrownExp);
        emblem.crownLevelLabel.Text = $"{crownLevelSkill.CurrentLevel}";
        crownLevelExpLabel.Text = $"{experience}/{crownLevelSkill.CostForNextLevelUp}";
        // The meter works in floats, which round very large numbers; the label above prints the
        // amounts unconverted.
        crownExpMeter.SetMax((float)crownLevelSkill.CostForNextLevelUp);
        crownExpMeter.SetCurrent((float)experience);
        skillPointLabel.Text = $"{ResourceManager.Instance.GetResourceAmount(ResourceType.SkillPoints)}";
        skillPointLabel.Node.KillTweens(complete: true);
        skillPointLabel.Node.PunchScale(0.2f, 0.5f);
    }
}
