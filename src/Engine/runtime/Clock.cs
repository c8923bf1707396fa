namespace Tidewhisker.Engine;

/// <summary>
/// The device's clock, which the player can set to anything. Two kinds of time come out of it and must not be mixed:
/// <see cref="UtcNow"/>, an instant, from which every duration, expiry, cooldown and saved moment is taken; and
/// <see cref="LocalNow"/>, the player's wall clock, which only answers calendar questions (which day, which month,
/// what hour). The wall clock jumps an hour at every change to and from summer time, so it is never subtracted:
/// instants are, through <see cref="Between"/>, which refuses anything else.
/// </summary>
public static class Clock
{
    static long startedAt;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Now, as an instant (its kind is UTC).</summary>
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The player's wall clock, for calendar rules only. Being of no kind, it cannot be subtracted.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Real time since the start, pauses included. Setting the device's clock does not move it.</summary>
    public static TimeSpan SinceStart => Provider.GetElapsedTime(startedAt);

    /// <summary>The time from one instant to a later one; negative when the later one comes first.</summary>
    /// <exception cref="ArgumentException">Either is a wall-clock time, which has no length to measure.</exception>
    public static TimeSpan Between(DateTime from, DateTime to)
    {
        if (from.Kind != DateTimeKind.Utc || to.Kind != DateTimeKind.Utc)
            throw new ArgumentException($"Only instants can be subtracted, not {from.Kind} from {to.Kind} time.");

#pragma warning disable RS0030 // The one subtraction of times, of two instants.
        return to - from;
#pragma warning restore RS0030
    }

    /// <summary>The time since an instant; negative when it is still to come.</summary>
    public static TimeSpan Since(DateTime instant) => Between(instant, UtcNow);

    /// <summary>The time until an instant; negative when it has passed.</summary>
    public static TimeSpan Until(DateTime instant) => Between(UtcNow, instant);

    /// <summary>The time until the wall clock next shows midnight: a day of change has 23 or 25 hours.</summary>
    public static TimeSpan UntilMidnight => Until(ToUtc(LocalNow.Date.AddDays(1)));

    /// <summary>An instant as the player's wall clock shows it.</summary>
    public static DateTime ToLocal(DateTime instant) =>
        Shift(instant, Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(instant, DateTimeKind.Utc)), default);

    /// <summary>
    /// The instant at which the player's wall clock shows a time. An instant is returned as it is. Of the hour that an
    /// autumn change shows twice, the earlier is meant; a time that the spring change skips reads as the moment after
    /// the change, as a clock that was set to it would.
    /// </summary>
    public static DateTime ToUtc(DateTime local) => ToUtc(local, Provider.LocalTimeZone);

    /// <summary>The same in a given zone.</summary>
    public static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        if (local.Kind == DateTimeKind.Utc)
            return local;

        var wall = DateTime.SpecifyKind(local, default);
        var offset = zone.IsAmbiguousTime(wall)
            ? zone.GetAmbiguousTimeOffsets(wall).Max()
            : zone.GetUtcOffset(zone.IsInvalidTime(wall) ? wall.AddHours(-3) : wall);
        return Shift(wall, -offset, DateTimeKind.Utc);
    }

    /// <summary>An instant kept as its ticks, such as a time saved by this game.</summary>
    public static DateTime Instant(long ticks) =>
        new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    internal static void Reset(TimeProvider provider) => (Provider, startedAt) = (provider, provider.GetTimestamp());

    static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
