/*
 * Lets the player pick stars and pays a fixed reward on confirmation. Each star calls Select,
 * which repaints the row and enables the okay button; DoReview then pays and removes the dialog,
 * while NoReview removes it unpaid.
 */
namespace Tidewhisker.Game;

/// <summary>Any rating at all is thanked with a few gems.</summary>
public sealed class INotifyReviewDialog : InGameNotificationDialog<INotifyReview>
{
    public const int RewardGems = 5;

    const string contentId_afterReview = "contentId_afterReview";

    internal Image[] stars = [];
    internal Button okayButton = null!;

    /// <summary>
    /// A count of 3 tints indexes 0 to 2 and greys 3 and 4. Zero greys them all and disables the
    /// okay button.
    /// </summary>
    public void Select(int count)
    {
        for (var i = 0; i < stars.Length; i++)
            (stars[i].Style, stars[i].Alpha) = i < count ? (SpriteStyle.Tinted, 1) : (SpriteStyle.Greyscale, 0.45f);

        okayButton.Interactable = count > 0;
    }

    public void DoReview()
    {
        if (IsSettled)
            return;

        GemGainVisual.Instance.GainGems(RewardGems, default, ResourceChangeData.Earn(
            contentId_afterReview, RewardGems, ResourceType.Gems, ResourceChangeReason.AfterReviewReward));
        RemoveDialog();
    }

    public void NoReview() => RemoveDialog();

    protected override void OnIGNHasBeenSet()
    {
        customSize = PanelSize;
        // Starts with no star chosen. The stars and the button must be bound by now, as Select
        // touches both.
        Select(0);
    }
}
