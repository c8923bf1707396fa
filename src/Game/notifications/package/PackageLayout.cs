/*
 * Builds the package item around a new INotifyPackageDialog, with the prize label, video button
 * and effects bound to its fields. The collect button calls RemoveDialog directly, because the
 * dialog pays when its notification leaves the list.
 */
namespace Tidewhisker.Game;

static class PackageLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyPackageDialog();
        // The video button is bound twice, as a Button to switch it on and off and as a Label for
        // its multiplier. The label and the prize start blank and are written at opening.
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("packageIcon", "notifications/package", Texts.Get("package.packageIcon"))
                .Hopping(), Texts.Get("package.title"), 860, 1080,
            Kit.Showcase(Package().Named("packagePicture").With(new HoveringSizeTween())),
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

    // The package bobs up shut, and a second later springs open; its foot stays in the water.
    static Node Package()
    {
        var (shut, open) = (Sprite.Named("notifications/package"), Sprite.Named("notifications/package-open"));
        // Each package gets a material of its own, so the values set on it here do not reach other
        // images.
        var material = new Material("sprite-sheen");
        material.SetVector("_Sheen", new Vector4(0.28f, 0.72f, 0.07f, 0));
        material.SetVector("_SoftEdge", new Vector4(0.14f, 0, 0, 0));
        var image = new SoftMaskedImage { Material = material };
        // The group takes the open sprite's size from the start, so the node need not be resized
        // when the picture changes. The helper and the group share one image, which is how the
        // swap reaches the screen.
        return Kit.Group(open.Size.X, open.Size.Y).With(image,
            new SpriteFromAtlasShaderHelper { startImage = shut, changedImage = open, image = image });
    }
}
