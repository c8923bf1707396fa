namespace Tidewhisker.Game;

/// <summary>Notices a device clock that was turned back while the player was away, and says so. No more.</summary>
public sealed class CheatManager(CheatProtectionDialog cheatProtectionDialog) : Component, ISingleton
{
    const string KEY_TIME_AT_FIRST_STARTUP = "KEY_TIME_AT_FIRST_STARTUP";
    const string KEY_LAST_REGISTERED_TIME = "KEY_LAST_REGISTERED_TIME";
    const string KEY_CHEAT_COUNT = "KEY_CHEAT_COUNT";

    DateTime timeAtFirstStartup;
    DateTime lastRegisteredTime;
    int cheatCount;

    public event Action<int>? OnCheatDetected;

    protected override void OnCreate()
    {
        timeAtFirstStartup = EncryptedPlayerPrefs.GetTime(KEY_TIME_AT_FIRST_STARTUP, Clock.Now);
        lastRegisteredTime = EncryptedPlayerPrefs.GetTime(KEY_LAST_REGISTERED_TIME);
        cheatCount = EncryptedPlayerPrefs.GetInt(KEY_CHEAT_COUNT);
    }

    protected override void OnStart() => CheckForCheat();

    protected override void OnPause() => lastRegisteredTime = Clock.Now;

    protected override void OnResume() => CheckForCheat();

    protected override void OnSave()
    {
        EncryptedPlayerPrefs.SetTime(KEY_TIME_AT_FIRST_STARTUP, timeAtFirstStartup);
        EncryptedPlayerPrefs.SetTime(KEY_LAST_REGISTERED_TIME, Stage.Current.IsPaused ? lastRegisteredTime : Clock.Now);
        EncryptedPlayerPrefs.SetInt(KEY_CHEAT_COUNT, cheatCount);
    }

    void CheckForCheat()
    {
        if (Clock.Now >= lastRegisteredTime)
            return;

        lastRegisteredTime = Clock.Now;
        if (++cheatCount is 1 or 5 or 10 or 30)
            Log.Warning($"Cheat: User has cheated {cheatCount} times.");
        cheatProtectionDialog.Open();
        OnCheatDetected?.Invoke(cheatCount);
    }
}
