namespace Tidewhisker.Game;

/// <summary>The guide's welcome.</summary>
public sealed class TutorialSliceFishing(RodCatcher rod) : TutorialSliceBase("fishing")
{
    protected override void Setup()
    {
        ScreenManager.Instance.IsFirstTime = true;

        // Left to itself, the rod would finish the first quest while the player thinks of a name.
        rod.Enabled = false;
        WhenDestroyed(() => rod.Enabled = true);
        Delay(3, () => Talk(Conversation.TutorialFishing, Exit));
    }
}
