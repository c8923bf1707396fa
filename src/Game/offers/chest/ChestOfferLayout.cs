/*
 * Builds the shop card of the monthly chest from two sources. The saved record gives the time
 * left, while the settings give the chest, the price and the day. The tile is made first so that
 * the button can call its Buy, and is attached last, so that destroying its node takes the whole
 * card away.
 */
namespace Tidewhisker.Game;

static class ChestOfferLayout
{
    public static Node Card(SpecialOfferChestItem record, ChestOfferSettings settings)
    {
        var tile = new UISpecialOfferChestItem(record, settings);
        var (chest, sku) = (settings.ItemChestToOffer, settings.ChestIapSKU);
        var goods = Kit.Column(gap: 10,
            Kit.Text(Texts.Format("chestOffer.opensAtOnce", ("chest", chest.ChestName)), 530, 40),
            Kit.Text(UIItemBoxInfoDialog.Contents(chest), 540, 28),
            Kit.Text(Texts.Format("chestOffer.monthly", ("day", settings.DayOfMonth)), 530, 30, Theme.SoftText))
                .At(0, 4);
        return OfferLayout.Card(Texts.Get("chestOffer.title"), Theme.Gem, chest.Icon, goods,
                OfferLayout.BuyButton("monthly-chest", sku, FishStoreAssets.GetIAPPlacement(sku), tile.Buy))
            .Holding(OfferLayout.HoursCountdown(() => record.SecondsUntilExpiration))
            .Named("monthly-chest-offer").With(tile);
    }
}
