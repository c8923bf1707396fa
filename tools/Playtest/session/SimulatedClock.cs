namespace Tidewhisker.Playtest;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTime localStart, TimeZoneInfo zone) : TimeProvider
{
    DateTimeOffset now = new DateTimeOffset(DateTime.SpecifyKind(localStart, default), zone.GetUtcOffset(localStart));
    long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>A negative span sets the clock back; real time never runs backwards.</summary>
    public void Advance(TimeSpan span)
    {
        now += span;
        elapsedTicks += Math.Max(0, span.Ticks);
    }
}
