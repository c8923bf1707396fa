namespace Tidewhisker.Game;

/// <summary>The daily catch's dialog. Settling a broken streak closes it and opens a fresh one.</summary>
public sealed class INotifyDailyGiftDialog : InGameNotificationDialog<INotifyDailyGift>
{
    internal DailyCatchHandler dailyCatchHandler = null!;

    DateTime relevantDateForThisDialog;

    static DailyGiftManager Gifts => DailyGiftManager.Instance;

    public void ContinueStreak() => Ads.ShowVideo(ADS_Placement.DailyCatchContinue, () =>
    {
        Gifts.ContinueStreak();
        Reopen();
    });

    public void RestartStreak()
    {
        Gifts.RestartStreak();
        Reopen();
    }

    protected override void OnIGNHasBeenSet() => icon.ShowsBadge = true;

    protected override void OnAboutToOpen()
    {
        relevantDateForThisDialog = Gifts.Now.Date;
        dailyCatchHandler.Show();
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.B))
            RestartStreak();
        else if (IsOpen && Gifts.Now.Date > relevantDateForThisDialog)
            RemoveDialog();
    }

    // The successor is opened however full the side list: one that waits for room is brought in.
    void Reopen()
    {
        if (IsSettled)
            return;
        Gifts.PostAfresh();
        RemoveDialog();
        Gifts.Delay(0, () => InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN<INotifyDailyGift>());
    }
}
