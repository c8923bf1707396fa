namespace Tidewhisker.Game;

/// <summary>The rival's second visit, with a chest that he insists is no present.</summary>
public sealed class TutorialSliceBGItemGift(Node world) : RivalVisitSlice("rivalGift", world)
{
    protected override void Setup()
    {
        var (waters, level) = (SkillManager.Instance.DeepWaterSkill, Settings.RivalGiftLevel);
        if (waters.CurrentLevel >= level)
            WhenQuiet(Visit);
        else
            When(() => waters.CurrentLevel >= level, Visit);
    }

    void Visit() => ReceiveRival(Conversation.TutorialBadGuyEnterItemGift, () =>
    {
        ChestManager.Instance.RecieveChest();
        Exit();
    });
}
