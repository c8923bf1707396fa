namespace Tidewhisker.Game;

/// <summary>Notices a device clock that was turned back while the player was away, and says so. No more.</summary>
/// <remarks>
/// It goes by instants, so a change to or from summer time, or a journey to another zone, is no rollback. It remembers
/// the latest instant it has seen, so a clock turned back while the game ran is caught at the next return too. A
/// correction of a few minutes, as a time service makes, is let pass.
/// </remarks>
public sealed class CheatManager(CheatProtectionDialog cheatProtectionDialog) : Component, ISingleton
{
    internal const string KEY_TIME_AT_FIRST_STARTUP = "KEY_TIME_AT_FIRST_STARTUP";
    internal const string KEY_LAST_REGISTERED_TIME = "KEY_LAST_REGISTERED_TIME";
    internal const string KEY_CHEAT_COUNT = "KEY_CHEAT_COUNT";

    static readonly TimeSpan toleratedCorrection = TimeSpan.FromMinutes(5);

    DateTime timeAtFirstStartup;
    DateTime lastRegisteredTime;
    int cheatCount;

    public event Action<int>? OnCheatDetected;

    protected override void OnCreate()
    {
        timeAtFirstStartup = EncryptedPlayerPrefs.GetTime(KEY_TIME_AT_FIRST_STARTUP, Clock.UtcNow);
        lastRegisteredTime = EncryptedPlayerPrefs.GetTime(KEY_LAST_REGISTERED_TIME);
        cheatCount = EncryptedPlayerPrefs.GetInt(KEY_CHEAT_COUNT);
    }

    protected override void OnStart() => CheckForCheat();

    protected override void OnPause() => Register();

    protected override void OnResume() => CheckForCheat();

    protected override void OnSave()
    {
        if (!Stage.Current.IsPaused)
            Register();
        EncryptedPlayerPrefs.SetTime(KEY_TIME_AT_FIRST_STARTUP, timeAtFirstStartup);
        EncryptedPlayerPrefs.SetTime(KEY_LAST_REGISTERED_TIME, lastRegisteredTime);
        EncryptedPlayerPrefs.SetInt(KEY_CHEAT_COUNT, cheatCount);
    }

    void Register()
    {
        if (Clock.UtcNow > lastRegisteredTime)
            lastRegisteredTime = Clock.UtcNow;
    }

    void CheckForCheat()
    {
        if (Clock.Since(lastRegisteredTime) >= -toleratedCorrection)
        {
            Register();
            return;
        }

        lastRegisteredTime = Clock.UtcNow;
        if (++cheatCount is 1 or 5 or 10 or 30)
            Log.Warning($"Cheat: User has cheated {cheatCount} times.");
        cheatProtectionDialog.Open();
        OnCheatDetected?.Invoke(cheatCount);
    }
}
