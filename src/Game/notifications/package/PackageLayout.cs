namespace Tidewhisker.Game;

static class PackageLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyPackageDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("packageIcon", "notifications/package", "包裹").Hopping(), "漂流包裹", 860, 1080,
            Kit.Showcase(Kit.Picture("notifications/package-open").With(new HoveringSizeTween())),
            Kit.Text("不知是谁寄的，反正现在归我们啦！", 720, 34, Theme.SoftText).At(0, -100),
            NotificationLayout.Prize().At(0, -200).Bind(out dialog.cashAmount),
            NotificationLayout.Buttons(
                Kit.AdButton("", 300, 140, dialog.MultiplyByWatchingAd)
                    .Bind(out dialog.watchAdToMultiply).Bind(out dialog.adMultiplyLabel)
                    .Holding(CrownExpGranter.Badge(ADS_Placement.PackageExtra)),
                Kit.Button("收下", Theme.Confirm, 380, 140, dialog.RemoveDialog).Named("collectPackage")),
            NotificationLayout.Cheer().Bind(out dialog.addDubbleEffects));
    }
}
