/*
 * Starts after the welcome and counts swiped fish on a meter. The count runs from the moment of
 * subscription, so fish caught in the two seconds before the hint appears count too.
 */
namespace Tidewhisker.Game;

/// <summary>Shows the swipe until it has caught a few fish. It captures nothing: the water must be free.</summary>
public sealed class TutorialSliceSwiping(TutorialSliceFishing fishing) : TutorialSliceBase("swiping")
{
    const int FishOfAnOldHand = 5;

    internal UIMeter progress = null!;
    internal Label progressLabel = null!;

    int swipes;

    protected override bool IsInView => IsOnMainScreen && !DialogInteractionHandler.Instance.HasDialogActive();

    protected override void Setup() => After(fishing, () =>
    {
        var catcher = SwipeCatcher.Instance;
        catcher.OnFishSwiped += SwipeCatcher_OnFishSwiped;
        WhenDestroyed(() => catcher.OnFishSwiped -= SwipeCatcher_OnFishSwiped);
        ShowProgress();
        Delay(2, DelayedEnter);
    });

    void DelayedEnter()
    {
        // A player with five or more fish to his name is spared the hint.
        if (Settings.CollectedFishSkill.LifetimeLevel >= FishOfAnOldHand)
            Exit();
        else
            Enter();
    }

    void SwipeCatcher_OnFishSwiped()
    {
        // The cap keeps the label from passing its maximum, and any further swipe still meets the
        // equality test below.
        swipes = Math.Min(swipes + 1, Settings.SwipesToComplete);
        ShowProgress();
        if (swipes == Settings.SwipesToComplete)
            Exit();
    }

    void ShowProgress()
    {
        progress.SetMax(Settings.SwipesToComplete);
        progress.SetCurrent(swipes);
        progressLabel.Text = $"{swipes}/{Settings.SwipesToComplete}";
    }
}
