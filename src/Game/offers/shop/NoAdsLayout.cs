/*
 * Builds the dialog that offers gems in place of a video, and binds its text and gem button to a
 * UINoAdsDialog.
 */
namespace Tidewhisker.Game;

static class NoAdsLayout
{
    public static Node Dialog()
    {
        // One value feeds both the dialog and the button, so the price shown is the one the dialog
        // was given.
        var gemCost = Content.Settings<ShopSettings>().GemsInPlaceOfAd;
        var dialog = new UINoAdsDialog(gemCost);
        return Kit.Dialog(dialog, Texts.Get("shop.noVideoTitle"), 860, 1000,
            Kit.Showcase(Kit.Icon("shop/no-signal", 400).With(new Sway(3, 3))),
            Kit.Body("", 740, 120, 36).At(0, -168).Bind(out dialog.textDescription),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("shop.later"), Theme.Wood, 300, 140, () => dialog.Close(false))
                    .Named("declineGems"),
                ShopTileLayout.GemButton(gemCost, 340, dialog.OnUseGems).Named("useGems")
                    .Bind(out dialog.useGemsButtonHolder)));
    }
}
