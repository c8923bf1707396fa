/*
 * Builds the news item with a blank ribbon, header and body, which INotifyInfoDialog fills at each
 * opening because the words come from the database. Header and body are marked Cut, since their
 * length is not known here.
 */
namespace Tidewhisker.Game;

static class NewsLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyInfoDialog();
        // The panel of 900 and the card of 500 leave 400 outside the card, as in NoteLayout.
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("newsIcon", "notifications/news", Texts.Get("news.newsIcon")), "", 900, 900,
            Kit.Card(780, 500,
                Kit.Text("", 700, 48, Theme.Highlight).Cut().At(Anchor.Top, 0, -66).Bind(out dialog.headerLabel),
                Kit.Fill(Theme.Sand, 2).Sized(700, 4).At(Anchor.Top, 0, -118),
                Kit.Window(Theme.Teal, 250, 330, Kit.Icon("cats/postie", 262).At(0, -22)).At(-236, -52),
                Kit.Body("", 450, 330, 36).Aligned(Anchor.Left).Cut().At(138, -50).Bind(out dialog.infoLabel))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("news.gotIt"), Theme.Confirm, 420, 140, dialog.RemoveDialog)
                    .Named("closeNews")));
    }
}
