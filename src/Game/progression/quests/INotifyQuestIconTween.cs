/*
 * Switches the quest icon between two looks: SetOpened stops the hopping and shows a percentage,
 * and SetCompleted starts the animation and shows the tick. Both end in Show, which records the
 * percentage.
 */
namespace Tidewhisker.Game;

/// <summary>The quest's icon hops until it is read, then shows the progress, and hops again with a tick.</summary>
public sealed class INotifyQuestIconTween : INotifyPackageTween
{
    internal Node checkbox = null!;
    internal Label progressLabel = null!;

    /// <summary>
    /// Starts at -1, which no progress matches, so that even 0 percent is drawn the first time.
    /// </summary>
    int shownPercent = -1;

    public void SetOpened(int percent)
    {
        if (percent == shownPercent)
            return;

        IconTweenKiller();
        Show(percent, Texts.Get("quests.questIcon"), Theme.Wood);
        progressLabel.Text = Texts.Format("quests.progress", ("percent", percent));
    }

    public void SetCompleted()
    {
        SetIconPassiveAnimation();
        Show(100, "100%", Theme.Confirm);
    }

    void Show(int percent, string caption, Color color)
    {
        // Exactly 100 selects the tick and hides the percentage.
        var (icon, isCompleted) = (Node.Get<NotificationIcon>(), percent == 100);
        shownPercent = percent;
        icon.SetCaption(caption, color);
        icon.picture.Sprite = Sprite.Named("notifications/quest-board");
        checkbox.Active = symbolShadowRect.Active = isCompleted;
        progressLabel.Node.Active = !isCompleted;
    }
}
