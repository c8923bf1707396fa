namespace Tidewhisker.Game;

static class QuestLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyQuestDialog();
        return NotificationLayout.Item(dialog, Icon(dialog.iconTween = new INotifyQuestIconTween()), "", 900, 900,
            Kit.Card(780, 410,
                Kit.Medallion(Theme.Teal.Lighter(0.45f), 250, Kit.Plate(null, 200, 200).Bind(out dialog.picture))
                    .At(Anchor.TopLeft, 155, -152),
                Kit.Text("", 450, 52).Aligned(Anchor.Left).At(Anchor.TopLeft, 530, -70).Bind(out dialog.title),
                Kit.Body("", 450, 170, 34, Theme.SoftText).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 530, -200)
                    .Bind(out dialog.description),
                Kit.Meter(Theme.Gold, 710, 60).At(Anchor.Bottom, 0, 72).Bind(out dialog.progressMeter)
                    .Holding(Kit.Caption("", 400, 36).Bind(out dialog.progressText)))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            Kit.Text("", 600, 52, Theme.Gem).At(0, -140).Bind(out dialog.reward),
            NotificationLayout.Buttons(
                Kit.AdButton("x3", 300, 140, dialog.IncreaseByWatchingAd).Bind(out dialog.adButton)
                    .Set<Label>(label => label.Node.Sized(90, 60).At(36, -6).Add(Kit.Icon("icons/gem", 66).At(-74, 0)))
                    .Holding(CrownExpGranter.Badge(ADS_Placement.QuestExtra)),
                Kit.Button("", Theme.Confirm, 400, 140, dialog.Claim).Named("claimQuest")
                    .Bind(out dialog.textClaim).Bind(out dialog.claimLook)),
            NotificationLayout.Cheer().Bind(out dialog.addDubbleEffects));
    }

    static Node Icon(INotifyQuestIconTween tween)
    {
        var icon = NotificationLayout.Icon("questIcon", "icons/quest", "任务").Hopping(tween);
        tween.symbolRect.Sized(104, 104).Holding(
            Kit.Icon("icons/check", 62).At(2, -2).Hidden().Bind(out tween.checkbox),
            Kit.Text("", 78, 26).Sized(78, 72).At(0, -1).Hidden().Bind(out tween.progressLabel));
        return icon;
    }
}
