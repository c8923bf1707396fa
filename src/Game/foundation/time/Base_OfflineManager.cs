namespace Tidewhisker.Game;

/// <summary>
/// Tells the game when the player leaves and comes back, and for how long in real time by the device's clock: a change
/// to summer time or of zone is no time away.
/// </summary>
public abstract class Base_OfflineManager : Component
{
    internal const string KEY_WENT_OFFLINE = "wentOffline";

    protected float lastAFKTimeInSeconds;
    DateTime wentOffline = Clock.UtcNow;

    /// <summary>
    /// Whether the game has just started, the instant, and the seconds away (maybe negative).
    /// </summary>
    public event Action<bool, DateTime, float>? OnUserReturnCallback;

    /// <summary>The instant, and whether the game is quitting.</summary>
    public event Action<DateTime, bool>? OnUserLeaveCallback;

    /// <summary>Moves the moment of leaving by some seconds, and reports a return. Earlier means longer away.</summary>
    public void AddAFKTime(float time)
    {
        wentOffline = Clock.Instant(wentOffline.Ticks + TimeSpan.FromSeconds(time).Ticks);
        ReportReturn(fromAppRestart: false);
    }

    protected virtual void OnUserReturn(bool fromAppRestart, DateTime time, float afkTimeInSeconds) =>
        OnUserReturnCallback?.Invoke(fromAppRestart, time, afkTimeInSeconds);

    protected override void OnStart()
    {
        // A new game was never away.
        wentOffline = EncryptedPlayerPrefs.GetTime(KEY_WENT_OFFLINE, Clock.UtcNow);
        ReportReturn(fromAppRestart: true);
    }

    protected override void OnPause()
    {
        wentOffline = Clock.UtcNow;
        OnUserLeave(fromApplicationQuit: false);
    }

    protected override void OnResume() => ReportReturn(fromAppRestart: false);

    // The leave time stays that of the pause: closing a window that was minimised for hours must not forfeit them.
    protected override void OnQuit() => OnUserLeave(fromApplicationQuit: true);

    // A checkpoint counts as leaving now, or a crash would pay for the time played as time away too.
    protected override void OnSave() =>
        EncryptedPlayerPrefs.SetTime(KEY_WENT_OFFLINE, Stage.Current.IsPaused ? wentOffline : Clock.UtcNow);

    void OnUserLeave(bool fromApplicationQuit) => OnUserLeaveCallback?.Invoke(Clock.UtcNow, fromApplicationQuit);

    void ReportReturn(bool fromAppRestart)
    {
        lastAFKTimeInSeconds = (float)Clock.Since(wentOffline).TotalSeconds;
        OnUserReturn(fromAppRestart, Clock.UtcNow, lastAFKTimeInSeconds);
    }
}
