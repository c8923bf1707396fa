namespace Tidewhisker.Game;

static class NotEnoughGemsLayout
{
    public static Node Dialog()
    {
        var dialog = new NotEnoughGemsDialog();
        return Kit.Dialog(dialog, "更多宝石", 860, 1020,
            Kit.Showcase(Kit.Icon("shop/empty-purse", 400).With(new HoveringTween())),
            Kit.Column(gap: 8,
                    Kit.Row(gap: 8,
                            Kit.Text("需要", 110, 46),
                            Kit.Icon("icons/gem", 68),
                            Kit.Number("", 150, 60, Theme.Gem).Aligned(Anchor.Left).Bind(out dialog.gemsLeft))
                        .Hidden().Bind(out dialog.wanted),
                    Kit.Text("想要更多宝石？商店里有亮晶晶的宝石", 700, 34, Theme.SoftText))
                .At(Anchor.Top, 0, -684),
            Kit.Button("去商店", Theme.Confirm, 420, 140, dialog.GoToShop).Named("goToShop")
                .At(Anchor.Bottom, 0, 166).Bind(out dialog.shopButton));
    }
}
