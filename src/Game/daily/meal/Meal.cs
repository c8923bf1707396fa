namespace Tidewhisker.Game;

/// <summary>Two hours of each day with one gift in them. Its key holds the day when that was last taken.</summary>
public sealed class Meal(string key, string title, int firstHour)
{
    const int Hours = 2;

    int lastTakenDay = EncryptedPlayerPrefs.GetInt(key);

    public string Title => title;
    public string Period => $"{firstHour}:00-{firstHour + Hours}:00";

    public bool IsServedAt(DateTime now) => now.Hour >= firstHour && now.Hour < firstHour + Hours;

    public bool WasTakenBy(DateTime now) => lastTakenDay >= DateOnly.FromDateTime(now).DayNumber;

    public bool CanBeTakenAt(DateTime now) => IsServedAt(now) && !WasTakenBy(now);

    public void Take(DateTime now)
    {
        EncryptedPlayerPrefs.SetInt(key, lastTakenDay = DateOnly.FromDateTime(now).DayNumber);
        EncryptedPlayerPrefs.Save();
    }
}
