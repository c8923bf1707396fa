/*
 * Opens a bubble above the pressed big reward and fills it with what that day's gift can hold.
 * Show positions and unfolds the bubble, and rebuilds its contents only when the day differs from
 * the last one shown. Hide folds it up before switching the node off.
 */
namespace Tidewhisker.Game;

/// <summary>Shows what a big reward can hold, over its cell. A tap anywhere else puts it away.</summary>
public sealed class DailyCatchInfoPopup : Component
{
    const int Columns = 3;

    static readonly Vector2 folded = new(0, 0.5f);

    internal Node bubble = null!;
    internal Image bobblerIcon = null!;
    internal Label titleLabel = null!;
    internal Node dailyRewardItemHolder = null!;

    /// <summary>How far the bubble may stand from the middle and still lie within the dialog.</summary>
    internal float furthestX = float.MaxValue;

    /// <summary>
    /// No day has been shown yet at -1, so the first Show fills the bubble.
    /// </summary>
    int previousBobblerStreakClicked = -1;

    public void Show(int bobblerStreakClicked, int buttonIndex)
    {
        Node.Active = true;
        // Drops a Hide that is still folding the bubble, whose last step would otherwise switch
        // the popup off again.
        bubble.KillTweens();
        (bubble.X, bubble.Scale) = (Math.Clamp(225 * buttonIndex - 225, -furthestX, furthestX), folded);
        bubble.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        if (bobblerStreakClicked == previousBobblerStreakClicked)
            return;

        previousBobblerStreakClicked = bobblerStreakClicked;
        var row = DailyGiftManager.Instance.GetDailyGiftContentPossibilitiesForStreak(bobblerStreakClicked);
        (titleLabel.Text, bobblerIcon.Sprite) = (row.Visuals.Title, row.Visuals.BobblerIcon);
        foreach (var old in dailyRewardItemHolder.Children)
            old.Destroy();
        var looks = RewardVisualAttributes.Of(row).ToList();
        // Widens the grid so that it needs no more than two rows: 5 looks keep 3 columns, while 7
        // take 4. The holder then shrinks to match, to 0.92 * 3 / 4 = 0.69 for 4 columns.
        var columns = Math.Max(Columns, (looks.Count + 1) / 2);
        dailyRewardItemHolder.Scaled(0.92f * Columns / columns);
        var tiles = DailyRewardItem.LayOut(dailyRewardItemHolder, looks.Count, columns);
        foreach (var (tile, look) in tiles.Zip(looks))
            tile.SetValues(look, look.IsInfo ?? true);
    }

    public void Hide()
    {
        bubble.KillTweens();
        bubble.ScaleTo(folded, 0.2f).Eased(Ease.InBack).Then(() => Node.Active = false);
    }
}
