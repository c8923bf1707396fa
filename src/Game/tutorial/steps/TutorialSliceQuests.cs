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

    void PointAtQuest()
    {
        var items = InnerGameNotifyManager.Instance.GetUIInGameNotificationItem(InnerGameNotify.IN_GAME_NOTIFY.Quest);
        if (items is not [{ Dialog.IsOpen: false } item, ..])
        {
            Exit();
            return;
        }

        icon = item.Dialog.icon.Node;
        Enter();
    }
}
