namespace Tidewhisker.Game;

/// <summary>The daily schedule, in local time. Only its end matters: entries are taken from midnight.</summary>
public sealed class FishingCompetitionSetting : ISelfChecking
{
    public required int Hour { get; init; }
    public int Minute { get; init; }

    /// <summary>In hours.</summary>
    public required int Duration { get; init; }

    public DateTime StartOn(DateTime day) => day.Date + new TimeSpan(Hour, Minute, 0);

    public DateTime EndOn(DateTime day) => StartOn(day).AddHours(Duration);

    public void Check(ContentCheck check)
    {
        check.That(Hour is >= 0 and < 24 && Minute is >= 0 and < 60, "hour", "and minute must be a time of day");
        check.That(Duration is > 0 and <= 24, "duration", "must be from 1 to 24 hours");
    }
}
