namespace Tidewhisker.Game;

/// <summary>Leads to the first quest's reward.</summary>
public sealed class TutorialSliceQuests(TutorialSliceBase tutorialNeededToContinue) : TutorialSliceBase("quests")
{
    Node? icon;

    public override Node? Target => icon;

    protected override void Setup()
    {
        var quest = Settings.FirstQuest;
        When(() => QuestManager.Instance.CurrentQuest != quest, Exit);
        After(tutorialNeededToContinue, () => When(() => quest.IsCompleted && IsOnMainScreen, PointAtQuest));
    }

    protected override void Next()
    {
        Analytics.Send("GoalFinish_win_Appear");
        Exit();
        InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN<INotifyQuest>();
    }

    protected override void OnFrame()
    {
        // Other icons may have pushed it out of a full list since.
        if (icon is { ActiveInScene: false } && QuestNotification is { } ign)
            InnerGameNotifyManager.Instance.BringIntoView(ign);
        base.OnFrame();
    }

    static INotifyQuest? QuestNotification =>
        InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyQuest>().FirstOrDefault();

    // The quest's icon may be waiting for room in a full list: the player is shown it all the same.
    void PointAtQuest()
    {
        var notifications = InnerGameNotifyManager.Instance;
        if (QuestNotification is { } ign)
            notifications.BringIntoView(ign);
        if (notifications.InGameNotificationList.ActiveUIInGameNotificationDialogsOfType<INotifyQuest>()
            is not [{ IsOpen: false } dialog, ..])
        {
            Exit();
            return;
        }

        icon = dialog.icon.Node;
        Enter();
    }
}
