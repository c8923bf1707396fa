namespace Tidewhisker.Game;

/// <summary>The whole of the current year.</summary>
public sealed class AlwayskeepAvailability : HolidayOfferAvailability
{
    protected override DateTime OpeningAsOf(DateTime now) => new(now.Year, 1, 1);

    protected override DateTime ClosingAfter(DateTime opening) => opening.AddYears(1);
}
