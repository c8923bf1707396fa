namespace Tidewhisker.Game;

/// <summary>A time of day at which one special fish comes, once.</summary>
public sealed class DailyFishWindow(string key, TimeSpan start, TimeSpan end)
{
    static readonly TimeSpan margin = TimeSpan.FromMinutes(1);

    bool hasSpawned;

    /// <summary>A window whose end is not after its start runs through midnight.</summary>
    public static bool TimeBetween(TimeSpan time, TimeSpan start, TimeSpan end) =>
        start < end ? start <= time && time <= end : time <= end || time >= start;

    /// <summary>Only starting the game clear of the window lets its fish come again.</summary>
    public void Load() => hasSpawned = EncryptedPlayerPrefs.GetInt(key) != 0
        && !TimeBetween(Clock.LocalNow.TimeOfDay, end + margin, start - margin);

    public void Save() => EncryptedPlayerPrefs.SetInt(key, hasSpawned ? 1 : 0);

    /// <summary>True the first time it is asked inside the window.</summary>
    public bool TryEnter(TimeSpan now)
    {
        if (hasSpawned || !TimeBetween(now, start, end))
            return false;

        return hasSpawned = true;
    }
}
