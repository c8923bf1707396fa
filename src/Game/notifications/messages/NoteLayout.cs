namespace Tidewhisker.Game;

static class NoteLayout
{
    public static UIInGameNotificationItem Letter()
    {
        var dialog = new INotifyLetterDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("letterIcon", "notifications/letter", "漂流瓶").Hopping(), "瓶中信", 860, 900,
            Kit.Card(740, 500,
                Kit.Icon("fx/paw", 170).Tinted(Theme.Ribbon.WithAlpha(0.25f)).At(250, -150).Turned(-18),
                Kit.Text("出海第 404 天　晴", 640, 38, Theme.Highlight).Aligned(Anchor.Left).At(Anchor.Top, 0, -64),
                Kit.Body("捡到瓶子的朋友，你好呀。\n听说一直往远处开，海会变成星空，\n鱼会在星星中间游。\n"
                    + "我先去探探路，小鱼干给你留一半。\n（对不起，那一半也吃掉了。）", 640, 290, 36).Aligned(Anchor.TopLeft).At(0, -10),
                Kit.Text("—— 一只先出发的猫", 640, 32, Theme.SoftText).Aligned(Anchor.Right).At(Anchor.Bottom, 0, 62))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            NotificationLayout.Buttons(
                Kit.Button("读完了", Theme.Confirm, 420, 140, dialog.RemoveDialog).Named("closeLetter")));
    }

    public static UIInGameNotificationItem Review()
    {
        var dialog = new INotifyReviewDialog();
        dialog.stars = new Image[5];
        var stars = Enumerable.Range(0, dialog.stars.Length).Select(index =>
            Kit.Pressable(120, 120, () => dialog.Select(index + 1),
                Kit.Icon("icons/star", 116).Bind(out dialog.stars[index])).Named($"star{index + 1}"));

        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("reviewIcon", "notifications/review", "评分"), "玩得开心吗", 860, 1080,
            Kit.Showcase(Kit.Group(0, 0,
                Kit.Icon("cats/musician", 390).At(-50, -28),
                Kit.Icon("notifications/review", 190).At(220, 90).Turned(-8).With(new HoveringTween()))),
            Kit.Text($"给这趟航行打个分，送你 {INotifyReviewDialog.RewardGems}<sprite name=gem>", 720, 36).At(0, -100),
            Kit.Row(gap: 14, stars).At(0, -204),
            NotificationLayout.Buttons(
                Kit.Button("不了", Theme.Wood, 280, 140, dialog.NoReview).Named("noReview"),
                Kit.Button("好的", Theme.Confirm, 400, 140, dialog.DoReview).Named("doReview")
                    .Bind(out dialog.okayButton)));
    }

    public static UIInGameNotificationItem Connect()
    {
        var dialog = new INotifyConnectFBDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("connectIcon", "notifications/connect", "账号"), "航海日志", 860, 740,
            Kit.Card(740, 340,
                Kit.Window(Theme.Royal, 260, 290, Kit.Icon("cats/scholar", 256).At(0, -8)).At(Anchor.Left, 154, 0),
                Kit.Body("不用绑定账号。\n你钓的每一条鱼，墨墨\n都记在这台电脑里啦，\n放心出海吧！", 400, 270, 36)
                    .Aligned(Anchor.Left).At(146, 3))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            NotificationLayout.Buttons(
                Kit.Button("知道了", Theme.Confirm, 420, 140, dialog.RemoveDialog).Named("closeConnect")));
    }
}
