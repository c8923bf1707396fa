/*
 * Waits for the deep water level, then three seconds, then for any conversation to end, and only
 * then opens the chest on the main screen.
 */
namespace Tidewhisker.Game;

/// <summary>A first chest, opened on the spot.</summary>
public sealed class TutorialSliceFreeGift() : TutorialSliceBase("freeGift")
{
    protected override void Setup()
    {
        var (waters, level) = (SkillManager.Instance.DeepWaterSkill, Settings.FreeGiftLevel);
        When(() => waters.CurrentLevel >= level, () =>
        {
            // Captures before the wait, so the pause already belongs to this step.
            Capture();
            Delay(3, () => When(() => !Conversations.IsInConversation, OpenChest));
        });
    }

    void OpenChest()
    {
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
        ChestManager.Instance.OpenChest(Settings.ChestToRecieve);
        Exit();
    }
}
