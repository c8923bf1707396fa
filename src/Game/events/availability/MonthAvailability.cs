/*
 * Opens at midnight on the 1st, in the year of the moment asked about, even if that month is past.
 * For month 12 it closes at 31 December 23:59:59, itself excluded.
 */
namespace Tidewhisker.Game;

/// <summary>A calendar month, up to its last second.</summary>
public sealed class MonthAvailability : HolidayOfferAvailability, ISelfChecking
{
    public int MonthOfYear { get; init; } = 1;

    public void Check(ContentCheck check) =>
        check.That(MonthOfYear is >= 1 and <= 12, "monthOfYear", "must be 1 to 12");

    protected override DateTime OpeningAsOf(DateTime now) => new(now.Year, MonthOfYear, 1);

    protected override DateTime ClosingAfter(DateTime opening) => opening.AddMonths(1).AddSeconds(-1);
}
