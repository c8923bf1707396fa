namespace Tidewhisker.Game;

/// <summary>A lucky dip of gems and items, whose count is shared out among the three rarities.</summary>
public sealed class CalendarPack : HolidayPack, ISelfChecking
{
    public required int MinGemAmountInOffer { get; init; }
    public required int MaxGemAmountInOffer { get; init; }
    public required IReadOnlyList<Item> PotentialItemsInOffer { get; init; }
    public required int MinItemAmountInOffer { get; init; }
    public required int MaxItemAmountInOffer { get; init; }

    /// <summary>A rarity's share of a count, rounded up.</summary>
    public static int MostOf(Rarity rarity, int count) => (int)Math.Ceiling(count * ShareOf(rarity));

    /// <summary>What is handed over: commons are rounded up, the better ones to the nearest, ties to even.</summary>
    public static int CountOf(Rarity rarity, int count) =>
        rarity == Rarity.Common ? MostOf(rarity, count) : (int)Math.Round(count * ShareOf(rarity));

    public DailyGiftContent Roll()
    {
        var count = Rng.Range(MinItemAmountInOffer, MaxItemAmountInOffer + 1);
        return new DailyGiftContent
        {
            Items = PotentialItemsInOffer.ToDictionary(item => item, item => CountOf(item.Rarity, count)),
            Gems = Rng.Range(MinGemAmountInOffer, MaxGemAmountInOffer + 1),
        };
    }

    public override HolidayOfferBehaviour Build(HolidayOffer offer) => HolidayOfferLayout.Calendar(offer, this);

    public void Check(ContentCheck check) => check.That(
        PotentialItemsInOffer.Select(item => item.Rarity).SequenceEqual([Rarity.Common, Rarity.Rare, Rarity.Epic]),
        "potentialItemsInOffer", "must be a common, a rare and an epic item, in that order");

    static double ShareOf(Rarity rarity) => rarity switch { Rarity.Common => 0.625, Rarity.Rare => 0.25, _ => 0.125 };
}
