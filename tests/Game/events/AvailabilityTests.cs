/*
 * Checks that event windows open and close by the player's local calendar, and that the shop wears
 * its ornaments in December but not in September. OfferSession starts the game at a local time in
 * a given zone.
 */
using System.Globalization;

namespace Tidewhisker.Tests;

public class AvailabilityTests
{
    /// <summary>
    /// The zones put the UTC date on the other side of the boundary: 00:01 on 20 December at +8 is
    /// still the 19th in UTC. Thirty days from then run past New Year and end as 19 January begins.
    /// </summary>
    [Theory]
    [InlineData("winter", "2026-12-19 23:00", 8, false)]
    [InlineData("winter", "2026-12-20 00:01", 8, true)]
    [InlineData("winter", "2027-01-18 23:00", -8, true)]
    [InlineData("winter", "2027-01-19 00:01", -8, false)]
    [InlineData("february", "2028-02-29 23:00", 0, true)]
    [InlineData("february", "2028-03-01 00:01", 0, false)]
    [InlineData("year", "2026-12-31 23:00", 8, true)]
    public void A_window_follows_the_local_calendar(string kind, string localTime, int zoneHours, bool isOpen)
    {
        using var game = OfferSession.StartAt(DateTime.Parse(localTime, CultureInfo.InvariantCulture), zoneHours);
        HolidayOfferAvailability window = kind switch
        {
            "winter" =>
                new DayAndMonthAvailability { DayOfMonth = 20, MonthOfYear = 12, DurationInSeconds = 30 * 86400 },
            "february" => new MonthAvailability { MonthOfYear = 2 },
            _ => new AlwayskeepAvailability(),
        };

        Assert.Equal(isOpen, window.IsAvailableAtThisTime);
        Assert.Equal(isOpen, TimeManager.Instance.IsWithinPeriod(window));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(12, 1)]
    public void The_shop_is_decorated_only_in_season(int month, int shown)
    {
        using var game = OfferSession.StartAt(new DateTime(2026, month, 8));
        game.OpenShop();
        Assert.Equal(shown, game.Stage.Canvas.Find("ornaments")!.Children.ToArray().Count(each => each.Active));
    }
}
