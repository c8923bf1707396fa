/*
 * Builds the dialog for a player short of gems and binds its labels and button to a
 * NotEnoughGemsDialog, which fills in the missing sum and decides whether the shop button can be
 * pressed.
 */
namespace Tidewhisker.Game;

static class NotEnoughGemsLayout
{
    public static Node Dialog()
    {
        var dialog = new NotEnoughGemsDialog();
        // The row with the sum starts hidden, so a first opening without a sum shows the hint
        // alone.
        return Kit.Dialog(dialog, Texts.Get("shop.moreGemsTitle"), 860, 1020,
            Kit.Showcase(Kit.Icon("shop/empty-purse", 400).With(new HoveringTween())),
            Kit.Column(gap: 8,
                    Kit.Row(gap: 8,
                            Kit.Text(Texts.Get("shop.need"), 110, 46),
                            Kit.Icon("icons/gem", 68),
                            Kit.Number("", 150, 60, Theme.Gem).Aligned(Anchor.Left).Bind(out dialog.gemsLeft))
                        .Hidden().Bind(out dialog.wanted),
                    Kit.Text(Texts.Get("shop.moreGemsHint"), 700, 34, Theme.SoftText))
                .At(Anchor.Top, 0, -684),
            Kit.Button(Texts.Get("shop.goToShop"), Theme.Confirm, 420, 140, dialog.GoToShop).Named("goToShop")
                .At(Anchor.Bottom, 0, 166).Bind(out dialog.shopButton));
    }
}
