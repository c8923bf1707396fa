namespace Tidewhisker.Game;

static class PackageLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyPackageDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("packageIcon", "notifications/package", "包裹").Hopping(), "漂流包裹", 860, 1080,
            Kit.Showcase(Package().Named("packagePicture").With(new HoveringSizeTween())),
            Kit.Text("不知是谁寄的，反正现在归我们啦！", 720, 34, Theme.SoftText).At(0, -100),
            NotificationLayout.Prize().At(0, -200).Bind(out dialog.cashAmount),
            NotificationLayout.Buttons(
                Kit.AdButton("", 300, 140, dialog.MultiplyByWatchingAd)
                    .Bind(out dialog.watchAdToMultiply).Bind(out dialog.adMultiplyLabel)
                    .Holding(CrownExpGranter.Badge(ADS_Placement.PackageExtra)),
                Kit.Button("收下", Theme.Confirm, 380, 140, dialog.RemoveDialog).Named("collectPackage")),
            NotificationLayout.Cheer().Bind(out dialog.addDubbleEffects));
    }

    // The package bobs up shut, and a second later springs open; its foot stays in the water.
    static Node Package()
    {
        var (shut, open) = (Sprite.Named("notifications/package"), Sprite.Named("notifications/package-open"));
        var material = new Material("sprite-sheen");
        material.SetVector("_Sheen", new Vector4(0.28f, 0.72f, 0.07f, 0));
        material.SetVector("_SoftEdge", new Vector4(0.14f, 0, 0, 0));
        var image = new SoftMaskedImage { Material = material };
        return Kit.Group(open.Size.X, open.Size.Y).With(image,
            new SpriteFromAtlasShaderHelper { startImage = shut, changedImage = open, image = image });
    }
}
