/*
 * Builds an offer's card, and the notification item that wraps the same card with its bunting
 * hidden. Card creates a UISpecialOfferItem, binds the labels and portraits it will fill, and only
 * then attaches it to the finished node, because the component's OnEnable writes to them.
 */
namespace Tidewhisker.Game;

static class SpecialOfferLayout
{
    public static UIInGameNotificationItem Item(SpecialOffer offer) => OfferLayout.Item(
        new INotifySpecialOfferDialog(), OfferLayout.Icon($"{offer.AssetName}-icon", offer.Picture, offer.Color),
        Texts.Get("special.title"), Card(offer).Set(card => card.Find("bunting")!.Active = false));

    public static Node Card(SpecialOffer offer)
    {
        var tile = new UISpecialOfferItem(offer);
        // One portrait is made for each promised cat; the tile hides the surplus when fewer can
        // still be had.
        tile.randomCrewMemberPortraits = [.. Enumerable.Range(0, offer.CrewAmount)
            .Select(_ => CrewLayout.Portrait(Sprite.Named("cats/unknown"), Theme.Gold, 92))];
        var goods = Kit.Group(OfferLayout.GoodsWidth, 216,
            Kit.Column(gap: 0,
                Line(Theme.Text).Bind(out tile.crewAmountLabel),
                Line(Theme.Gem).Bind(out tile.gemAmountLabel),
                Line(Theme.Highlight).Bind(out tile.freeSpinAmountLabel),
                Line(Theme.Royal).Bind(out tile.crownAmountLabel)).At(0, 4),
            Kit.Row(gap: -16, tile.randomCrewMemberPortraits).Pinned(Anchor.TopRight, -20, -18));
        // The countdown gets a function, not a number, so that it can read the time left afresh.
        return OfferLayout.Card(offer.OfferName, offer.Color, offer.Picture, goods,
                OfferLayout.BuyButton(offer.AssetName, offer.ItemId, offer.IAPPlacement, tile.Purchase))
            .Holding(OfferLayout.HoursCountdown(() => offer.TotalSecondsLeftOnDuration))
            .Named($"{offer.AssetName}-offer").With(tile);
    }

    static Node Line(Color color) => Kit.Text("", OfferLayout.GoodsWidth - 64, 34, color).Aligned(Anchor.Left);
}
