namespace Tidewhisker.Game;

static class PackageLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyPackageDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("packageIcon", "notifications/package", Texts.Get("package.packageIcon"))
                .Hopping(), Texts.Get("package.title"), 860, 1080,
            Kit.Showcase(Kit.Picture("notifications/package-open").With(new HoveringSizeTween())),
            Kit.Text(Texts.Get("package.whoSentIt"), 720, 34, Theme.SoftText).At(0, -100),
            NotificationLayout.Prize().At(0, -200).Bind(out dialog.cashAmount),
            NotificationLayout.Buttons(
                Kit.AdButton("", 300, 140, dialog.MultiplyByWatchingAd)
                    .Bind(out dialog.watchAdToMultiply).Bind(out dialog.adMultiplyLabel)
                    .Holding(CrownExpGranter.Badge(ADS_Placement.PackageExtra)),
                Kit.Button(Texts.Get("package.collect"), Theme.Confirm, 380, 140, dialog.RemoveDialog)
                    .Named("collectPackage")),
            NotificationLayout.Cheer().Bind(out dialog.addDubbleEffects));
    }
}
