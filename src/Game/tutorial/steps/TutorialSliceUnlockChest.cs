namespace Tidewhisker.Game;

/// <summary>After the first items have been won, opens the page on which they are kept.</summary>
public sealed class TutorialSliceUnlockChest() : TutorialSliceBase("unlockChest")
{
    const int EquipmentTab = 2;

    bool hasStarted;

    protected override void Setup()
    {
        var (chests, dailyCatch) = (OpenChestVisualManager.Instance, DailyGiftManager.Instance);
        chests.OnChestOpeningFinished += IntroduceItems;
        dailyCatch.OnDailyCatchCollectedAndShown += DailyCatch_OnCollectedAndShown;
        WhenDestroyed(() =>
        {
            chests.OnChestOpeningFinished -= IntroduceItems;
            dailyCatch.OnDailyCatchCollectedAndShown -= DailyCatch_OnCollectedAndShown;
        });
        if (ItemManager.Instance.OwnedItemCount > 0)
            WhenQuiet(IntroduceItems);
    }

    // A chest or a cat may be on show at that moment, and is not talked over.
    void DailyCatch_OnCollectedAndShown(DailyGiftContent gift)
    {
        if (gift.Item is not null || gift.Items.Count > 0)
            When(() => !Manager.IsRevealShowing, IntroduceItems);
    }

    void IntroduceItems()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        TalkSafely(Conversation.TutorialItemBoxtOpened, () =>
        {
            DialogInteractionHandler.Instance.GetDialog<UpgradeDialog>()!.Open(EquipmentTab);
            Exit();
        });
    }
}
