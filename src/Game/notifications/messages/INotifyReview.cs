/*
 * Carries only list rules: it is not clearable and it outlasts a reset. Stars and reward belong to
 * INotifyReviewDialog.
 */
namespace Tidewhisker.Game;

/// <summary>Asks the player for a rating.</summary>
public sealed class INotifyReview : InnerGameNotify, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => NoteLayout.Review();

    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Review;
    public override bool RemoveOnReset => false;
}
