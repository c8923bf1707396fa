namespace Tidewhisker.Engine;

/// <summary>The device's clock, which the player can set to anything.</summary>
public static class Clock
{
    static long startedAt;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>Real time since the start, pauses included. Setting the device's clock does not move it.</summary>
    public static TimeSpan SinceStart => Provider.GetElapsedTime(startedAt);

    public static DateTime ToLocal(DateTime utc) =>
        Shift(utc, Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), default);

    /// <summary>Converts a local time. A time already marked as UTC is returned as it is.</summary>
    public static DateTime ToUtc(DateTime local) => local.Kind == DateTimeKind.Utc
        ? local
        : Shift(local, -Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, default)), DateTimeKind.Utc);

    internal static void Reset(TimeProvider provider) => (Provider, startedAt) = (provider, provider.GetTimestamp());

    static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
