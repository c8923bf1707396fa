namespace Tidewhisker.Game;

/// <summary>Countdown texts, rolls and frame timers.</summary>
public static class TlxHelper
{
    /// <summary>"01h 02m 05s", without leading empty units. Whole days are not shown.</summary>
    public static string FromSecondsToHoursMinutesSecondsFormat(double seconds) => Span(seconds) switch
    {
        { Hours: > 0 } span => $"{span.Hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s",
        { Minutes: > 0 } span => $"{span.Minutes:D2}m {span.Seconds:D2}s",
        { Seconds: > 0 } span => $"{span.Seconds:D2}s",
        _ => "",
    };

    /// <summary>The two largest units: "1d 2h", "2m 5s".</summary>
    public static string FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(float seconds) => Span(seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } span => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } span => $"{span.Minutes}m {span.Seconds}s",
        { Seconds: > 0 } span => $"{span.Seconds}s",
        _ => "",
    };

    /// <summary>Picks a value by whole-number weights.</summary>
    public static int GetValueWithChance(int[] values, int[] chances)
    {
        if (values.Length != chances.Length)
            throw new InvalidCastException("The amount of values must be the exact same amount as chances!");

        var roll = Rng.Range(0, chances.Sum(chance => Math.Max(0, chance)));
        return values[Array.FindIndex(chances, chance => (roll -= Math.Max(0, chance)) < 0)];
    }

    public static bool DidRollWithChance(float chance) => Rng.Value <= chance / 100;

    /// <summary>Call once a frame: adds the frame to the timer, until that is past the seconds.</summary>
    public static bool HasSecondsPassed(float seconds, ref float timer, bool resetValue = true)
    {
        if (timer <= seconds)
        {
            timer += Time.Delta;
            return false;
        }

        if (resetValue)
            timer = 0;
        return true;
    }

    /// <summary>Whether an instant lies more than the seconds back, by the trusted clock or the device's.</summary>
    public static bool HasSecondsPassedSince(float seconds, DateTime since, bool useRealTime) =>
        Clock.Between(since, useRealTime ? TimeManager.Instance.RealUtcNow : Clock.UtcNow).TotalSeconds > seconds;

    /// <summary>Hands over the trusted local time, before it returns.</summary>
    public static void GetTime(Action<bool, DateTime> onCheckComplete) =>
        onCheckComplete(true, LumoFrame.TimeHelper.GetCurrentTime());

    /// <summary>Fills {0}, {1} and so on, and drops trailing line breaks.</summary>
    public static string FindBracketAndReplace(string originalString, params string[] replaceWithStrings) =>
        string.Format(CultureInfo.InvariantCulture, originalString, replaceWithStrings).TrimEnd('\r', '\n');

    static TimeSpan Span(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(Math.Clamp(seconds, 0, 1e11) * 1000));
}
