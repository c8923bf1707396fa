/*
 * Trades gems for the return of every spent skill point. UpdateUI sets the button and the price
 * when the dialog opens, after a reset and whenever the gem total changes, the last through a
 * listener that lives from OnEnable to OnDisable.
 */
namespace Tidewhisker.Game;

/// <summary>Gives every spent skill point back, for gems.</summary>
public sealed class ResetDialog : UpgradeDialogTween
{
    internal Button button = null!;
    internal Label costLabel = null!;

    static int ResetSkillsCost => SkillTreeManager.Instance.ResetSkillsCost;

    static bool HasSpentPoints => SkillTreeManager.Instance.SkillTreeSkills.Any(skill => skill.CurrentLevel > 0);

    public override void Open()
    {
        base.Open();
        UpdateUI();
    }

    public void ResetSkills()
    {
        // The order matters: with no points spent, the short circuit stops before TakeResource, so
        // no gems go for nothing. When TakeResource returns false, the tree is left as it was.
        if (!HasSpentPoints || !ResourceManager.Instance.TakeResource(ResourceType.Gems, ResetSkillsCost))
            return;

        SkillTreeManager.Instance.ResetSkills();
        EncryptedPlayerPrefs.Save();
        AudioManager.Instance.OneShooter("crown-reset");
        UpdateUI();
    }

    protected override void OnEnable() =>
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;

    protected override void OnDisable() =>
        ResourceManager.InstanceOrNull?.OnResourceChanged -= ResourceManager_OnResourceChanged;

    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type == ResourceType.Gems)
            UpdateUI();
    }

    void UpdateUI()
    {
        var gems = ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
        button.Interactable = HasSpentPoints && gems >= ResetSkillsCost;
        costLabel.Text = Texts.Format("crown.resetCost", ("gems", ResetSkillsCost));
    }
}
