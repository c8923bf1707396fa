/*
 * Assembles the notification item of an event: its icon, banner and two tabs, one selling the
 * basket and the other listing challenges. Item creates the dialog first and passes it down, and
 * the builders bind their nodes into its fields and those of its EventBasket. The nodes start with
 * empty texts and hidden parts, which the dialog fills in and switches once it starts. The
 * challenge column is likewise left empty for the dialog to add its panels.
 */
namespace Tidewhisker.Game;

/// <summary>An event's icon and dialog, in its own colours and pictures.</summary>
static class EventLayout
{
    public const float PageWidth = 830;

    /// <summary>
    /// 830 / 940 is about 0.883, the scale of the group into which the dialog instantiates the
    /// special offer.
    /// </summary>
    const float OfferScale = PageWidth / 940;

    public static UIInGameNotificationItem Item(EventContent asset, bool showInfoTab)
    {
        var dialog = new INotifyEventChallengesDialog(showInfoTab);
        var icon = NotificationLayout.Icon("eventIcon", "icons/gift", Texts.Get("challenges.eventIcon"),
            asset.ColorMainLighter).Hopping();
        // The icon is built with a general gift picture, which gives way here to the event's own.
        icon.Get<NotificationIcon>().picture.Sprite = asset.Icon;
        var item = NotificationLayout.Item(dialog, icon, asset.Title, 990, 1400,
            Banner(asset, dialog), Tabs(asset, dialog));
        dialog.ribbonTitle.Outline = asset.ColorMain.Shaded(0.5f);
        // The ribbon is the image on the title's parent, so the title has to stay directly inside
        // the node that carries it.
        dialog.ribbonTitle.Node.Parent!.Get<Image>().Sprite = Skin.Ribbon(asset.ColorMain, 900);
        return item;
    }

    static Node Banner(EventContent asset, INotifyEventChallengesDialog dialog) =>
        Kit.Plate(asset.Banner, 880, 250,
                Kit.Caption(asset.SubTitle, 440, 48, outline: asset.ColorMain.Shaded(0.6f)).At(-190, 34),
                Kit.Tag("", asset.ColorMain, 230, 56).At(-176, -44).Bind(out dialog.expiresLabel)
                    .Holding(Kit.Icon("icons/clock", 72).At(Anchor.Left, 0, 0)))
            .Pinned(Anchor.Top, 0, -104);

    static Node Tabs(EventContent asset, INotifyEventChallengesDialog dialog)
    {
        var challenges = Kit.Column(gap: 18).Bind(out dialog.uiChallengesParent);
        // The order of the pages is a contract with the dialog, whose InfoTab is 0 and
        // ChallengesTab is 1. The badge below goes on tabs[1] for the same reason, so moving a
        // page means changing all three.
        var tabs = Kit.Tabs(890, 950, (Texts.Get("challenges.bigReward"), "icons/gift", InfoPage(asset, dialog)),
            (Texts.Get("challenges.challenges"), "icons/quest", challenges))
            .Pinned(Anchor.Top, 0, -376).Bind(out dialog.tabs);
        dialog.tabs.tabs[1].Add(Kit.Badge().At(Anchor.TopRight, -20, -14).Hidden().Bind(out dialog.challengeTabBadge));
        return tabs;
    }

    /// <summary>
    /// The special offer's group has no size of its own and sits in a slot 440 high. The dialog
    /// hides that slot through the group's Parent when there is no offer to sell, so a further node
    /// between the two would leave the slot showing.
    /// </summary>
    static Node InfoPage(EventContent asset, INotifyEventChallengesDialog dialog) =>
        Kit.Scroll(880, 822, Kit.Column(gap: 14,
            Kit.Plate(Skin.Card(asset.ColorMainBackground), PageWidth, 140,
                Kit.Body(asset.Description, 770, 110, 32, asset.ColorTextOnMainBackground).At(0, 4)),
            Basket(asset, dialog),
            Kit.Group(PageWidth, 440, Kit.Group(0, 0).Scaled(OfferScale).Bind(out dialog.specialOfferPositioner)),
            Rules(asset)));

    static Node Basket(EventContent asset, INotifyEventChallengesDialog dialog)
    {
        var basket = dialog.basket = new EventBasket();
        // The preview is made before the card because the peek button below needs the dialog that
        // this line binds. The ticket icons are likewise stored in the basket before the grid
        // takes them.
        var preview = RewardLayout.Preview().At(-40, -140).Bind(out basket.rewardPreviewDialog);
        basket.rewardPreviewDialog.SetColorTheme(asset.ColorMain);
        var ticket = asset.ReductionConsumable.Icon;
        basket.ticketsOnButton = [.. Enumerable.Range(0, EventBasket.TicketsShown).Select(_ => Kit.Icon(ticket, 104))];
        // What belongs to the unsold basket, its picture, peek button and preview, lies in the
        // onSale layer and disappears with it. The holder for the opened rewards lies outside that
        // layer, as it has to show once the layer is hidden.
        return Kit.Plate(Skin.Tile(asset.ColorMainLighter), PageWidth, 440,
                Kit.Group(PageWidth - 8, 425, Kit.Rays(900, Theme.Cream).Faded(0.7f).At(-200, 0)).At(0, 3)
                    .With(new Mask { CornerRadius = 30 }),
                Kit.Grid(2, new Vector2(120, 127), 22).Scaled(1.3f).At(-205, 10).Bind(out basket.rewardBoxHolder),
                Kit.Card(380, 240, Kit.Grid(3, new Vector2(104), 6, basket.ticketsOnButton).At(0, 4)).At(200, 80),
                BuyButton(basket, dialog).At(200, -124),
                Kit.Layer("onSale",
                    Kit.Plate(asset.Basket, 400, 380).At(-205, 0).With(new Sway(2, 3, 4)),
                    RewardLayout.PeekButton(basket.rewardPreviewDialog).At(-356, 160),
                    preview).Bind(out basket.onSale),
                NotificationLayout.Cheer().At(-205, 0).Bind(out basket.openRewardEffect))
            .With(basket);
    }

    /// <summary>
    /// One button serves both states: the sold-out caption starts hidden, and EventBasket.Show
    /// swaps it with the price row. The strike is held by the original price's label, so it shrinks
    /// along with it when a discount applies.
    /// </summary>
    static Node BuyButton(EventBasket basket, INotifyEventChallengesDialog dialog) =>
        Kit.Button(Theme.Confirm, 380, 140, dialog.OpenBigReward,
                Kit.Caption(Texts.Get("challenges.soldOut"), 300, 48).Hidden()
                    .Bind(out basket.btnBigRewardCostLabel),
                Kit.Row(gap: -24,
                    Kit.Caption("", 190, 50).Bind(out basket.costOriginalLbl).Holding(
                        Kit.Fill(Theme.Alert, 4).Sized(180, 9).Turned(10).Bind(out basket.costOriginalStrikeImg)),
                    Kit.Caption("", 180, 52).Bind(out basket.costDiscountedLbl)).Bind(out basket.priceBlock))
            .Named("buyBasket").Bind(out basket.buttonLook);

    static Node Rules(EventContent asset)
    {
        var ticket = asset.ReductionConsumable;
        // The fraction becomes a whole percentage, so a PriceReduction of 0.25 reads as "25".
        var rule = Texts.Format("challenges.ticketRule",
            ("percent", (ticket.PriceReduction * 100).ToString("0", CultureInfo.InvariantCulture)),
            ("description", ticket.Description));
        return Kit.Card(PageWidth, 194,
            Kit.Icon(ticket.Icon, 150).At(Anchor.Left, 106, 4).Turned(8),
            Kit.Text(Texts.Format("challenges.winTicket", ("ticket", ticket.Title)), 600, 38, asset.ColorMain)
                .Aligned(Anchor.Left).At(90, 48),
            Kit.Body(rule, 600, 96, 30, Theme.SoftText).Aligned(Anchor.Left).At(90, -26));
    }
}
