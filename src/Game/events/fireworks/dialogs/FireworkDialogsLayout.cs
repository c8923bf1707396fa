/*
 * Builds the two firework dialogs, both hidden at first: the offer of more rockets and the
 * full-screen view of a purchase. More fills a component made by the caller, since the trigger
 * button holds the same one to open it. Confirmation makes its own, which is a singleton and so
 * needs no handing round.
 */
namespace Tidewhisker.Game;

static class FireworkDialogsLayout
{
    /// <summary>
    /// The component sits on the panel that is hidden, so Open has to activate its own node, and
    /// the per-frame check of the ad button rests while the dialog is away.
    /// </summary>
    public static Node More(MoreFireworkDialogTween dialog) =>
        Kit.Panel(780, 840,
                Kit.Ribbon(Texts.Get("fireworks.title"), 700),
                Kit.Plate(Sprite.Named("fireworks/sky"), 660, 360,
                        Rockets(side: -1).Bind(out dialog.leftRockets),
                        Rockets(side: 1).Bind(out dialog.rightRockets),
                        Kit.Icon("fireworks/rocket", 290).With(new Sway(4, 2, 6)))
                    .Pinned(Anchor.Top, 0, -120),
                Kit.Text("", 600, 34, Theme.SoftText).At(0, -96).Bind(out dialog.rocketsFromAdsLbl),
                NotificationLayout.Buttons(
                    Kit.AdButton(Texts.Get("fireworks.oneForAd"), 380, 136, dialog.WatchAd).Named("rocketForAd")
                        .Bind(out dialog.adButton)
                        .Holding(CrownExpGranter.Badge(ADS_Placement.GetMoreFireworks)),
                    Kit.Button(Texts.Get("fireworks.toShop"), Theme.Confirm, 260, 136, dialog.GoToShop)
                        .Named("rocketsInShop")),
                Kit.CloseButton(dialog.Close).Named("closeMoreFireworks").At(Anchor.Bottom, 0, -8))
            .Named("moreFireworks").Hidden().With(dialog);

    public static Node Confirmation()
    {
        // This component goes on the outer layer, which stays active, while Open and Close switch
        // the inner "screen". Hiding the outer layer instead would put the component to sleep
        // along with its view.
        var confirm = new RocketItemPurchaseConfirmTween();
        return Kit.Layer("rocketPurchase",
                Kit.Layer("screen",
                    Kit.Fill(Theme.NightSky).Stretched().Holding(Kit.Fill(Theme.Shade).Stretched())
                        .Bind(out confirm.bg),
                    Kit.Group(0, 0,
                        Kit.Group(0, 0, Kit.Rays(860), Kit.Icon("fireworks/bundle", 440)).Bind(out confirm.reward),
                        NotificationLayout.Cheer().Bind(out confirm.particles)).At(0, 180),
                    Kit.Group(0, 0,
                        Kit.Caption("", 400, 130, Theme.Gold).Bind(out confirm.amountLabel),
                        Kit.Caption(Texts.Get("fireworks.torpedoesLoaded"), 600, 52).At(0, -110)).At(0, -250)
                            .Bind(out confirm.amountTransform),
                    Kit.Caption(Texts.Get("fireworks.tapToContinue"), 400, 38, Theme.Sand).At(0, -600)
                        .Bind(out confirm.tapToContinueTransform),
                    Kit.TapArea("rocketsBought", confirm.Close)).Hidden().Bind(out confirm.screen))
            .With(confirm);
    }

    /// <summary>
    /// Side -1 puts the squibs at (-150, -110) turned by 46 and (-70, -60) turned by 24. Side 1
    /// mirrors both, so the two groups fan out from the big rocket between them.
    /// </summary>
    static Node Rockets(int side) => Kit.Group(0, 0,
        Kit.Icon("fireworks/squib", 150).At(side * 150, -110).Turned(side * -46),
        Kit.Icon("fireworks/squib", 190).At(side * 70, -60).Turned(side * -24));
}
