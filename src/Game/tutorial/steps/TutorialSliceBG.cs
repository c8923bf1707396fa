namespace Tidewhisker.Game;

/// <summary>The rival's first visit, after which the guide recommends a first cat.</summary>
public sealed class TutorialSliceBG(Node world) : RivalVisitSlice("rival", world)
{
    protected override void Setup()
    {
        var (quests, quest) = (QuestManager.Instance, Settings.FirstQuest);
        if (quests.IsClaimed(quest))
            WhenQuiet(Visit);
        else
            When(() => quests.CurrentQuest != quest, Visit);
    }

    void Visit() => ReceiveRival(Conversation.TutorialBadGuyEnter, () =>
    {
        SendRivalAway();
        Talk(Conversation.TutorialBadGuyExit, Exit);
    });
}
