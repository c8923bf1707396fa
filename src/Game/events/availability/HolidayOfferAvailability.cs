namespace Tidewhisker.Game;

/// <summary>
/// The window of some dated content, in local time. Its year is the device's when it is first asked, and stays so for
/// the run: a countdown must reach zero rather than leap to next year.
/// </summary>
public abstract class HolidayOfferAvailability : IDatedWindow
{
    DateTime? cachedAvailableDate;

    /// <summary>By the trusted clock, from the first moment up to but not including the last.</summary>
    public bool IsAvailableAtThisTime =>
        TimeManager.Instance.RealNow is var now && GetAvailableDate() <= now && now < GetExpireDate();

    /// <summary>By the trusted clock. It counts in UTC, so that a change to summer time is no hour gained.</summary>
    public int SecondsLeft => Math.Max(0, int.CreateSaturating(
        Clock.Between(TimeManager.Instance.RealUtcNow, Clock.ToUtc(GetExpireDate())).TotalSeconds));

    public DateTime GetAvailableDate() => cachedAvailableDate ??= OpeningAsOf(Clock.LocalNow);

    public DateTime GetExpireDate() => ClosingAfter(GetAvailableDate());

    /// <summary>
    /// Whether some day of some year finds both windows open. Leap years are among those tried, and so is a window
    /// that runs across New Year; none is remembered, so the content check may ask at any time.
    /// </summary>
    public bool Overlaps(HolidayOfferAvailability other)
    {
        for (var year = 2027; year <= 2029; year++)
        {
            foreach (var mine in WindowsOf(year))
            {
                foreach (var theirs in other.WindowsOf(year))
                {
                    if (mine.Opens < theirs.Closes && theirs.Opens < mine.Closes)
                        return true;
                }
            }
        }
        return false;
    }

    // The window open on New Year's Day, or next after it, and the one open or next on the year's last day.
    (DateTime Opens, DateTime Closes)[] WindowsOf(int year) =>
        [WindowAsOf(new DateTime(year, 1, 1)), WindowAsOf(new DateTime(year, 12, 31))];

    /// <summary>The window open at a moment of the local clock, or the next one, and not remembered.</summary>
    internal (DateTime Opens, DateTime Closes) WindowAsOf(DateTime now)
    {
        var opening = OpeningAsOf(now);
        return (opening, ClosingAfter(opening));
    }

    protected abstract DateTime OpeningAsOf(DateTime now);

    protected abstract DateTime ClosingAfter(DateTime opening);
}
