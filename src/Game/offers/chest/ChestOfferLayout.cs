namespace Tidewhisker.Game;

static class ChestOfferLayout
{
    public static Node Card(SpecialOfferChestItem record, ChestOfferSettings settings)
    {
        var tile = new UISpecialOfferChestItem(record, settings);
        var (chest, sku) = (settings.ItemChestToOffer, settings.ChestIapSKU);
        var goods = Kit.Column(gap: 10,
            Kit.Text($"{chest.ChestName}，买了马上开", 530, 40),
            Kit.Text(UIItemBoxInfoDialog.Contents(chest), 540, 28),
            Kit.Text($"每月{settings.DayOfMonth}日到货，只卖一天", 530, 30, Theme.SoftText)).At(0, 4);
        return OfferLayout.Card("每月宝箱", Theme.Gem, chest.Icon, goods,
                OfferLayout.BuyButton("monthly-chest", sku, FishStoreAssets.GetIAPPlacement(sku), tile.Buy))
            .Holding(OfferLayout.HoursCountdown(() => record.SecondsUntilExpiration))
            .Named("monthly-chest-offer").With(tile);
    }
}
