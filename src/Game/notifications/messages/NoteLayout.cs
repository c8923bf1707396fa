/*
 * Builds the list items for the letter, the rating request and the connect notice. Each method
 * creates its dialog first, because the buttons take the dialog's methods as handlers, and then
 * passes icon, title, panel size and content to NotificationLayout.Item. Letter and Connect need
 * only a button that removes the dialog, while Review also binds five stars and the okay button.
 */
namespace Tidewhisker.Game;

static class NoteLayout
{
    /// <summary>
    /// All the words are looked up while building, so the dialog has no labels to bind or to fill
    /// at opening.
    /// </summary>
    public static UIInGameNotificationItem Letter()
    {
        var dialog = new INotifyLetterDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("letterIcon", "notifications/letter", Texts.Get("messages.letterIcon"))
                .Hopping(), Texts.Get("messages.letterTitle"), 860, 900,
            Kit.Card(740, 500,
                Kit.Icon("fx/paw", 170).Tinted(Theme.Ribbon.WithAlpha(0.25f)).At(250, -150).Turned(-18),
                Kit.Text(Texts.Get("messages.letterDate"), 640, 38, Theme.Highlight).Aligned(Anchor.Left)
                    .At(Anchor.Top, 0, -64),
                Kit.Body(Texts.Get("messages.letterBody"), 640, 290, 36).Aligned(Anchor.TopLeft).At(0, -10),
                Kit.Text(Texts.Get("messages.letterSignature"), 640, 32, Theme.SoftText).Aligned(Anchor.Right)
                    .At(Anchor.Bottom, 0, 62))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("messages.closeLetter"), Theme.Confirm, 420, 140, dialog.RemoveDialog)
                    .Named("closeLetter")));
    }

    public static UIInGameNotificationItem Review()
    {
        var dialog = new INotifyReviewDialog();
        // The array needs its full length before any star is built, since each Bind writes into
        // its own slot.
        dialog.stars = new Image[5];
        // The sequence is lazy: no star exists until the row enumerates it, and a second
        // enumeration would build new stars and rebind the slots. Indexes count from 0 but ratings
        // from 1, so index 0 selects 1 and is named star1, and index 4 selects 5.
        var stars = Enumerable.Range(0, dialog.stars.Length).Select(index =>
            Kit.Pressable(120, 120, () => dialog.Select(index + 1),
                Kit.Icon("icons/star", 116).Bind(out dialog.stars[index])).Named($"star{index + 1}"));

        // The offer's text reads the same constant that DoReview pays. The okay button is bound
        // here so that the dialog can disable it until a star is chosen.
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("reviewIcon", "notifications/review", Texts.Get("messages.reviewIcon")),
                Texts.Get("messages.reviewTitle"), 860, 1080,
            Kit.Showcase(Kit.Group(0, 0,
                Kit.Icon("cats/musician", 390).At(-50, -28),
                Kit.Icon("notifications/review", 190).At(220, 90).Turned(-8).With(new HoveringTween()))),
            Kit.Text(Texts.Format("messages.reviewOffer", ("gems", INotifyReviewDialog.RewardGems)), 720, 36)
                .At(0, -100),
            Kit.Row(gap: 14, stars).At(0, -204),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("messages.noReview"), Theme.Wood, 280, 140, dialog.NoReview).Named("noReview"),
                Kit.Button(Texts.Get("messages.doReview"), Theme.Confirm, 400, 140, dialog.DoReview).Named("doReview")
                    .Bind(out dialog.okayButton)));
    }

    /// <summary>
    /// Panel and card are both 160 shorter than the letter's, 740 and 340 against 900 and 500,
    /// which leaves the same 400 outside the card. Change the two heights together to keep that.
    /// </summary>
    public static UIInGameNotificationItem Connect()
    {
        var dialog = new INotifyConnectFBDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("connectIcon", "notifications/connect", Texts.Get("messages.connectIcon")),
                Texts.Get("messages.connectTitle"), 860, 740,
            Kit.Card(740, 340,
                Kit.Window(Theme.Royal, 260, 290, Kit.Icon("cats/scholar", 256).At(0, -8)).At(Anchor.Left, 154, 0),
                Kit.Body(Texts.Get("messages.connectBody"), 400, 270, 36)
                    .Aligned(Anchor.Left).At(146, 3))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("messages.closeConnect"), Theme.Confirm, 420, 140, dialog.RemoveDialog)
                    .Named("closeConnect")));
    }
}
