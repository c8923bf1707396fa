namespace Tidewhisker.Game;

[ContentFile("easter")]
public sealed class EasterSettings : ISelfChecking
{
    public required HolidayOfferAvailability Availability { get; init; }

    /// <summary>In gems, by the number of eggs found. The last holds from there on.</summary>
    public required IReadOnlyList<int> BasketPrices { get; init; }

    public required EasterBasketRewardContent BasketContent { get; init; }

    /// <summary>An egg's index is its id.</summary>
    public required IReadOnlyList<EasterEggTemplate> Eggs { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(BasketPrices.Count > 0, "basketPrices", "needs at least one price");
        check.That(BasketContent.Crew.Info.IsCrew, "basketContent", "needs one of the crew as its crew");
    }
}
