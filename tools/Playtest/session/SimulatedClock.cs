namespace Tidewhisker.Playtest;

/// <summary>A device clock that moves only when it is told to, in a zone that the player may travel out of.</summary>
public sealed class SimulatedClock(DateTime instant, TimeZoneInfo zone) : TimeProvider
{
    DateTimeOffset now = new(DateTime.SpecifyKind(instant, DateTimeKind.Utc), TimeSpan.Zero);
    long elapsedTicks;

    /// <summary>The device's zone. Changing it moves the wall clock, not the time.</summary>
    public TimeZoneInfo Zone { get; set; } = zone;

    /// <summary>A clock that shows a wall-clock time in a zone at the start.</summary>
    public static SimulatedClock ShowingLocal(DateTime localStart, TimeZoneInfo zone) =>
        new(Clock.ToUtc(localStart, zone), zone);

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>Time passes. A negative span sets the clock back; real time never runs backwards.</summary>
    public void Advance(TimeSpan span)
    {
        now += span;
        elapsedTicks += Math.Max(0, span.Ticks);
    }

    /// <summary>The player sets the clock: no time passes.</summary>
    public void Set(TimeSpan change) => now += change;

    /// <summary>A zone by its name, such as Europe/Berlin or UTC.</summary>
    public static TimeZoneInfo FindZone(string name) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(name, out var found)
            ? found
            : throw new PlaytestException($"no time zone is called {name}; is tzdata installed?");
}
