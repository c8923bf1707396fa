namespace Tidewhisker.Game;

/// <summary>One month's chest offer, as it is saved.</summary>
public sealed class SpecialOfferChestItem
{
    /// <summary>The chest's id.</summary>
    public required string ItemChest { get; init; }

    public required string IapSKU { get; init; }
    public int DurationInSeconds { get; init; } = 86400;
    public required DateTimeOffset Received { get; init; }
    public bool WasPurchased { get; set; }

    public int SecondsUntilExpiration =>
        int.CreateSaturating(DurationInSeconds - Math.Truncate(Clock.Since(Received.UtcDateTime).TotalSeconds));
}
