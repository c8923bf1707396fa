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

    protected abstract DateTime OpeningAsOf(DateTime now);

    protected abstract DateTime ClosingAfter(DateTime opening);
}
