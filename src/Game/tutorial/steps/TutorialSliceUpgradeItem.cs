namespace Tidewhisker.Game;

/// <summary>Makes up the price of the first item upgrade, and points at its button.</summary>
public sealed class TutorialSliceUpgradeItem(UIEquipmentDialog dialog) : TutorialSliceBase("upgradeItem"), ISingleton
{
    const string contentId_itemTutorial = "contentId_itemTutorial";
    const string contentName_itemTutorial = "Tutorial Item Upgrade";

    public override Node Target => dialog.upgradeButton.Node;

    protected override bool IsInView => dialog.IsOpen && dialog.upgradeButton.Interactable && base.IsInView;

    /// <summary>An item without the copies for a level is passed over: its button could not be pressed.</summary>
    public void FirstTimeUpgrade(Item item)
    {
        if (HasCompleted || !item.IsReadyToLevelUp)
            return;
        TopUp(ResourceType.Gems, item.TotalGemsRequiredForNextLevel,
            ResourceChangeReason.TutorialItemUpgrade, contentId_itemTutorial, contentName_itemTutorial);
        Enter();
    }

    public void LeveledUp() => Exit();

    protected override void PressTarget() => AttemptLevelUp();

    void AttemptLevelUp() => dialog.Upgrade();
}
