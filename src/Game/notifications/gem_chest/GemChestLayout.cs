/*
 * Builds the gem chest's list item and ties it to a new INotifyGemChestDialog. The dialog is
 * created first, because the buttons take its methods as handlers and Bind writes the finished
 * nodes into its fields. The amounts start blank, as the dialog writes them each time it is about
 * to open.
 */
namespace Tidewhisker.Game;

static class GemChestLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyGemChestDialog();
        // The bonus on the video button reads the same constant the dialog adds, so the offer and
        // the gems paid stay equal.
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("gemChestIcon", "notifications/gem-chest", Texts.Get("gemChest.gemChestIcon"))
                .Hopping(), Texts.Get("gemChest.title"), 860, 1080,
            Kit.Showcase(
                Kit.Icon("notifications/gem-chest", 380).Bind(out dialog.chest).With(new HoveringTween())),
            Kit.Text(Texts.Get("gemChest.locked"), 720, 34, Theme.SoftText).At(0, -100).Bind(out dialog.infoLabel),
            Kit.Row(gap: 20,
                Amount(420, Theme.Gem).Bind(out dialog.gemAmountLable),
                Amount(300, Theme.Royal).Bind(out dialog.crownAmountLable)).At(0, -200),
            NotificationLayout.Buttons(
                Kit.AdButton(Texts.Format("gemChest.extraGems",
                    ("gems", INotifyGemChestDialog.EXTRA_GEMS_BY_WATCHING_ADS)), 320, 140,
                    dialog.AddGemsByWatchingAd).Bind(out dialog.watchAdToGetExtraGemsButton)
                    .Holding(CrownExpGranter.Badge(ADS_Placement.GemChestExtra)),
                Kit.Button(Theme.Confirm, 360, 140, dialog.UnlockClicked,
                    Kit.Row(gap: 8,
                        Kit.Icon("icons/video", 72).Bind(out dialog.adsImg),
                        Kit.Caption(Texts.Get("gemChest.unlock"), 130, 48).Bind(out dialog.buttonText)))
                            .Named("unlockGemChest")),
            NotificationLayout.Cheer().Bind(out dialog.addDubbleEffects));
    }

    /// <summary>
    /// The number is 40 narrower than its card: 380 in the gem card of 420, 260 in the crown card
    /// of 300.
    /// </summary>
    static Node Amount(float width, Color color) =>
        Kit.Card(width, 116, Kit.Number("", width - 40, 50, color).At(0, 4));
}
