namespace Tidewhisker.Game;

static class NewsLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyInfoDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("newsIcon", "notifications/news", "公告"), "", 860, 900,
            Kit.Card(740, 500,
                Kit.Text("", 660, 46, Theme.Highlight).At(Anchor.Top, 0, -64).Bind(out dialog.headerLabel),
                Kit.Fill(Theme.Sand, 2).Sized(640, 4).At(Anchor.Top, 0, -112),
                Kit.Body("", 640, 330, 36).Aligned(Anchor.TopLeft).At(0, -48).Bind(out dialog.infoLabel))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            NotificationLayout.Buttons(
                Kit.Button("Okay", Theme.Confirm, 420, 140, dialog.RemoveDialog).Named("closeNews")));
    }
}
