/*
 * Holds the title and price shown for each product sold for real money, keyed by product id. Check
 * walks the shipped catalogue's packs and goods and reports a product that has no listing, since
 * buying code indexes Products directly and would throw on a missing key.
 */
namespace Tidewhisker.Game;

/// <summary>How the products sold for real money are named and priced to the player.</summary>
[ContentFile("market")]
public sealed class Market : ISelfChecking
{
    public required IReadOnlyDictionary<string, Listing> Products { get; init; }

    public void Check(ContentCheck check)
    {
        var catalogue = new FishStoreAssets();
        PurchasableVirtualItem[] items = [.. catalogue.GetCurrencyPacks(), .. catalogue.GetGoods()];
        foreach (var price in items.Select(item => item.PurchaseType).OfType<PurchaseWithMarket>())
        {
            var id = price.TargetItemOrProductId;
            check.That(Products.ContainsKey(id), "products", $"{id} is not listed");
        }
    }

    public sealed class Listing
    {
        public required string Title { get; init; }
        public required string Price { get; init; }
    }
}
