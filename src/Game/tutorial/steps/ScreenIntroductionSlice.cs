namespace Tidewhisker.Game;

/// <summary>A step that enters when the player first goes to a screen.</summary>
public abstract class ScreenIntroductionSlice(string id, ScreenManager.Screen screen) : TutorialSliceBase(id)
{
    protected override bool IsInView => ScreenManager.Instance.CurrentScreen == screen && base.IsInView;

    protected override void Setup() =>
        When(() => ScreenManager.Instance.CurrentScreen == screen, () => Delay(0.2f, Arrive));

    protected virtual void Arrive() => Enter();
}
