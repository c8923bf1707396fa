/*
 * Holds the shop's content: the shopkeeper's lines, the gem packs, the counter ornaments and the
 * gem price that replaces a video. The shop's layout classes read it, and Check reports empty
 * patter and ids that are no gem packs.
 */
namespace Tidewhisker.Game;

[ContentFile("shop")]
public sealed class ShopSettings : ISelfChecking
{
    /// <summary>What the shopkeeper says, in turn.</summary>
    public required IReadOnlyList<string> Patter { get; init; }

    /// <summary>From the smallest to the largest.</summary>
    public required IReadOnlyList<GemPack> GemPacks { get; init; }

    /// <summary>What stands on the counter in its season.</summary>
    public required IReadOnlyList<Ornament> Ornaments { get; init; }

    public required int GemsInPlaceOfAd { get; init; }

    public void Check(ContentCheck check)
    {
        // Shopkeeper takes a remainder by this count, so an empty list would divide by zero.
        check.That(Patter.Count > 0, "patter", "must not be empty");
        foreach (var pack in GemPacks)
            check.That(FishStoreAssets.IsGemCurrencyPack(pack.ItemId), "gemPacks", $"{pack.ItemId} is no gem pack");
    }

    public sealed class Ornament
    {
        public required Sprite Picture { get; init; }
        public required HolidayOfferAvailability Availability { get; init; }
    }

    public sealed class GemPack
    {
        /// <summary>
        /// Finds the price, the gem amount and the store placement, and names the buy button.
        /// </summary>
        public required string ItemId { get; init; }

        public required string Title { get; init; }

        public required Sprite Picture { get; init; }

        public string Sticker { get; init; } = "";
    }
}
