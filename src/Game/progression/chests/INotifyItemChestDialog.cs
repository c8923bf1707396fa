namespace Tidewhisker.Game;

/// <summary>Counts down to a chest's free opening, and sells an earlier one.</summary>
public sealed class INotifyItemChestDialog : InGameNotificationDialog<INotifyItemChest>
{
    static readonly Color freeColor = new(0.976f, 0.698f, 0.2f);

    internal Image box = null!;
    internal Button unlockButton = null!;
    internal Label unlockButtonLabel = null!;
    internal Label unlockTimerLabel = null!;
    internal Label countLabel = null!;
    internal Node waitOverTag = null!;
    internal UIMeter waitMeter = null!;

    ItemChest chestById = null!;
    bool? isUnlockableForFree;
    int shownSeconds;

    int Seconds => inGameNotification.Chest.GetElapsedSecondsSinceReceived();

    public void OpenChest()
    {
        var price = chestById.GetCostToUnlock(Seconds);
        var spending = ResourceChangeData.Spend(
            chestById.Id, price, ResourceType.Gems, ResourceChangeReason.OpenItemChestEarly, chestById.ChestName);
        if (IsSettled || !ResourceManager.Instance.TakeGems(price, spending))
            return;
        ChestManager.Instance.OpenChest(inGameNotification.Chest);
        RemoveDialog();
    }

    protected override void OnIGNHasBeenSet()
    {
        chestById = ChestManager.Instance.GetChestById(inGameNotification.Chest.ChestId)!;
        customSize = PanelSize;
        icon.picture.Sprite = box.Sprite = chestById.Icon;
        ribbonTitle.Text = chestById.ChestName;
        countLabel.Text = Texts.Format("chests.itemRange", ("min", chestById.MinItemAmount),
            ("max", chestById.MaxItemAmount));
        waitMeter.SetMax(chestById.UnlockTimeInSeconds);
    }

    protected override void OnAboutToOpen() => UpdateUI();

    protected override void OnFrame()
    {
        var seconds = Seconds;
        if (isUnlockableForFree != seconds >= chestById.UnlockTimeInSeconds)
            UpdateIcon(isFree: seconds >= chestById.UnlockTimeInSeconds);
        if (IsOpen && seconds != shownSeconds)
            UpdateUI();
    }

    void UpdateIcon(bool isFree)
    {
        isUnlockableForFree = icon.ShowsBadge = isFree;
        icon.medallion.Sprite = Skin.Medallion(isFree ? freeColor : Theme.Cream, NotificationLayout.IconSize);
        if (isFree)
            icon.SetCaption(Texts.Get("chests.canOpen"), Theme.Confirm);
        else
            icon.SetCountdown(() => chestById.GetSecondsUntilUnlocked(Seconds));
    }

    void UpdateUI()
    {
        shownSeconds = Seconds;
        var (price, left) = (chestById.GetCostToUnlock(shownSeconds), chestById.GetSecondsUntilUnlocked(shownSeconds));
        unlockButtonLabel.Text = $"{price}<sprite name=gem>";
        unlockTimerLabel.Text = Texts.Get("chests.unlockCountdown")
            + TlxHelper.FromSecondsToHoursMinutesSecondsFormat(left);
        waitOverTag.Active = left <= 0;
        unlockButton.Interactable = ResourceManager.Instance.GetResourceAmount(ResourceType.Gems) >= price;
        waitMeter.SetCurrent(shownSeconds);
    }
}
