namespace Tidewhisker.Game;

static class ChestLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyItemChestDialog();
        return NotificationLayout.Item(dialog, NotificationLayout.Icon("chestIcon", "icons/chest", ""), "", 860, 1080,
            Kit.Showcase(Kit.Icon((Sprite?)null, 420).With(new HoveringTween()).Bind(out dialog.box), Theme.Gold),
            Kit.Text("", 720, 44).At(Anchor.Top, 0, -644).Bind(out dialog.countLabel),
            Kit.Meter(Theme.Teal, 660, 68).At(Anchor.Top, 14, -744).Bind(out dialog.waitMeter),
            Kit.Icon("icons/clock", 92).At(Anchor.Top, -306, -744),
            Kit.Caption("", 520, 34).At(Anchor.Top, 24, -744).Bind(out dialog.unlockTimerLabel),
            Kit.Tag(Texts.Get("chests.timeUp"), Theme.Confirm, 170, 52).At(Anchor.Top, 210, -744)
                .Bind(out dialog.waitOverTag),
            Kit.Button(Theme.Confirm, 480, 140, dialog.OpenChest,
                    Kit.Caption(Texts.Get("chests.open"), 160, 52).At(-100, 0),
                    Kit.Caption("", 190, 54).At(90, 0).Bind(out dialog.unlockButtonLabel))
                .Named("openChest").At(Anchor.Bottom, 0, 166).Bind(out dialog.unlockButton));
    }

    public static Node InfoDialog()
    {
        var chests = Content.All<ItemChest>();
        var listHeight = chests.Count * 222 + 28;
        return Kit.Dialog(new UIItemBoxInfoDialog(), Texts.Get("chests.title"), 980, listHeight + 300,
            Kit.Well(880, listHeight, Kit.Column(gap: 12, chests.Select(InfoRow)))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            Kit.Text(Texts.Get("chests.whereFrom"), 800, 32, Theme.SoftText).At(Anchor.Bottom, 0, 122));
    }

    static Node InfoRow(ItemChest chest) => Kit.Card(840, 210,
        Kit.Tile(Theme.Teal.Lighter(0.5f), 172, Kit.Icon(chest.Icon, 164).At(0, 6)).At(Anchor.Left, 106, 1),
        Line(chest.ChestName, 44, Theme.Text, 58),
        Line(UIItemBoxInfoDialog.Contents(chest), 31, Theme.Text, 0),
        Line(UIItemBoxInfoDialog.Odds(chest), 28, Theme.SoftText, -50));

    static Node Line(string text, float size, Color color, float y) =>
        Kit.Text(text, 600, size, color).Aligned(Anchor.Left).Pinned(Anchor.Left, 220, y);
}
