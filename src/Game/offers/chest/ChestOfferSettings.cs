namespace Tidewhisker.Game;

/// <summary>The chest that is sold for money once a month.</summary>
[ContentFile("chest-offer")]
public sealed class ChestOfferSettings : ISelfChecking
{
    public required string ChestIapSKU { get; init; }
    public required ItemChest ItemChestToOffer { get; init; }
    public required int DayOfMonth { get; init; }

    /// <summary>The water that a player must once have reached.</summary>
    public required int DwLvlThreshold { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(DayOfMonth is >= 1 and <= 31, "dayOfMonth", "must be 1 to 31");
        check.That(check.Content.Settings<Market>().Products.ContainsKey(ChestIapSKU), "chestIapSKU", "has no price");
    }
}
