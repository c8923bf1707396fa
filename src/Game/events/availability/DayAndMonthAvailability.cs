/*
 * Finds the window from a date and a length. Last year's opening is tried first, so that a window
 * begun before New Year is still found in January.
 */
namespace Tidewhisker.Game;

/// <summary>Opens at the start of a day and lasts for some seconds, across New Year if need be.</summary>
public sealed class DayAndMonthAvailability : HolidayOfferAvailability, ISelfChecking
{
    /// <summary>
    /// Not a leap year, so 29 February fails the check.
    /// </summary>
    const int CommonYear = 2001;

    public required int DayOfMonth { get; init; }
    public required int MonthOfYear { get; init; }
    public required float DurationInSeconds { get; init; }

    public void Check(ContentCheck check)
    {
        var isDate = MonthOfYear is >= 1 and <= 12
            && DayOfMonth >= 1 && DayOfMonth <= DateTime.DaysInMonth(CommonYear, MonthOfYear);
        check.That(isDate, "dayOfMonth", "must be, with monthOfYear, a date that every year has");
        check.That(DurationInSeconds > 0, "durationInSeconds", "must be above 0");
    }

    protected override DateTime OpeningAsOf(DateTime now)
    {
        // With 27 December and ten days, 3 January still belongs to last year's window, which
        // closes on 6 January; from then on this year's opening is given.
        var lastYears = new DateTime(now.Year - 1, MonthOfYear, DayOfMonth);
        return now < ClosingAfter(lastYears) ? lastYears : lastYears.AddYears(1);
    }

    protected override DateTime ClosingAfter(DateTime opening) => opening.AddSeconds(DurationInSeconds);
}
