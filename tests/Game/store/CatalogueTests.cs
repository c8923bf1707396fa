/*
 * Pins the store's lookup tables and the order of its goods. The lookups are static and take an
 * item id, with a fallback for an id that a table lacks, while the goods and currency packs come
 * from a catalogue instance.
 */
namespace Tidewhisker.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("3000gem", InAppPurchase_Placement.GemPack_Whale)]
    [InlineData("satpack", InAppPurchase_Placement.SpecialOffer_Awesome)]
    [InlineData("wedpack", InAppPurchase_Placement.SpecialOffer_Small)]
    [InlineData("kolvern.holiday_offer_1", InAppPurchase_Placement.None)]
    [InlineData("kolvern.special_offer_chest_1", InAppPurchase_Placement.None)]
    public void A_product_is_placed_by_the_table(string itemId, InAppPurchase_Placement placement) =>
        Assert.Equal(placement, FishStoreAssets.GetIAPPlacement(itemId));

    [Fact]
    public void An_id_outside_a_table_reads_as_nothing_or_unknown()
    {
        // An id may be valid in one table and absent from another: "startpack" has no gem amount
        // and reads as 0, "40gem" has no boost title and reads as "Unknown". The currency's own id
        // is not a pack of it.
        Assert.Equal(0, FishStoreAssets.GetGemAmountFromPack("startpack"));
        Assert.Equal("Unknown", FishStoreAssets.GetBoostTitle("40gem"));
        Assert.Equal("Unknown", FishStoreAssets.GetSpecialOfferTitleFromPack("kolvern.boost_time_0"));
        Assert.False(FishStoreAssets.IsGemCurrencyPack("kolvern.gem"));
        Assert.Equal(800, FishStoreAssets.GetGemAmountFromPack("800gem"));
        Assert.Equal("Legendary Chest", FishStoreAssets.GetSpecialOfferTitleFromPack("kolvern.special_offer_chest_1"));
    }

    [Fact]
    public void The_goods_come_in_the_catalogue_order_and_the_packs_are_made_once()
    {
        var catalogue = new FishStoreAssets();
        var goods = catalogue.GetGoods();

        Assert.Equal(13, goods.Length);
        // These three neighbours fix the order around the chest, so a good inserted before them
        // shifts the indexes.
        Assert.Equal("kolvern.special_offer_chest_1", goods[7].ItemId);
        Assert.Equal("kolvern.unlock_crew_member", goods[8].ItemId);
        Assert.Equal("kolvern.holiday_offer_1", goods[9].ItemId);
        Assert.Same(catalogue.GetCurrencyPacks(), catalogue.GetCurrencyPacks());
    }
}
