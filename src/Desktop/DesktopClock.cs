namespace Tidewhisker.Desktop;

/// <summary>The system's clock, and the watch for a machine that has slept between two frames.</summary>
sealed class DesktopClock(TimeProvider system) : TimeProvider
{
    static readonly TimeSpan longestGap = TimeSpan.FromMinutes(1);

    (DateTimeOffset Time, long Timestamp) lastSeen = (system.GetUtcNow(), system.GetTimestamp());
    bool isRewound;

    // Some systems stop their steady counter while asleep; real time has passed all the same.
    long missedTicks;

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;
    public override long TimestampFrequency => system.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => isRewound ? lastSeen.Time : system.GetUtcNow();

    public override long GetTimestamp() => (isRewound ? lastSeen.Timestamp : system.GetTimestamp()) + missedTicks;

    /// <summary>
    /// Call once a frame. After a sleep, the game is paused as of the gap's start, and resumed as of now.
    /// </summary>
    public void MakeUpForSleep(Stage stage)
    {
        var now = (Time: system.GetUtcNow(), Timestamp: system.GetTimestamp());
        var gap = now.Time - lastSeen.Time;
        if (gap > longestGap)
        {
            var wasPaused = stage.IsPaused;
            isRewound = true;
            stage.Pause();
            isRewound = false;
            var counted = now.Timestamp - lastSeen.Timestamp;
            missedTicks += Math.Max(0, (long)(gap.TotalSeconds * TimestampFrequency) - counted);
            if (!wasPaused)
                stage.Resume();
        }

        lastSeen = now;
    }
}
