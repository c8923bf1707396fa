namespace Tidewhisker.Game;

/// <summary>
/// A run reads and writes a store of its own, laid over the save: whatever it writes is read back during the run and
/// forgotten at its end, so that no owner can save the run's economy over the player's. Only what stays the player's
/// through a run reaches the save: the clocks, the tournament's own records and account, the settings, the store's
/// balances and the items.
/// </summary>
static class RunStore
{
    static HashSet<string> KeptKeys => field ??=
    [
        Base_OfflineManager.KEY_WENT_OFFLINE,
        CheatManager.KEY_TIME_AT_FIRST_STARTUP, CheatManager.KEY_LAST_REGISTERED_TIME, CheatManager.KEY_CHEAT_COUNT,
        TournamentService.Key, TournamentManager.KEY_CURRENT_TOURNAMENT, TournamentManager.KEY_CLAIMED_TOURNAMENT,
        UserManager.SavedUserKey, LocalDatabaseKey,
        SettingsManager.KEY_MASTER_VOLUME, SettingsManager.KEY_PLAY_MUSIC, SettingsManager.KEY_QUALITY,
        SettingsManager.KEY_PLAYER_NAME, SettingsManager.KEY_HAPTICS_SETTINGS,
        MarketPackage.StoreInfoKey, MarketPackage.KeyListKey,
        .. Content.All<Item>().SelectMany(item => item.SavedKeys),
    ];

    // The local stand-in for the tournament's database keeps its tree in the save too.
    const string LocalDatabaseKey = "KEY_LOCAL_DATABASE";

    // The store's balances, which the purchase library names by the kind of item.
    static string[] BalancePrefixes => ["currency.", "good."];

    public static void Open() => Preferences.Current.BeginScope(IsKeptThrough);

    public static void Close() => Preferences.Current.EndScope();

    /// <summary>Whether a key, or the check string of one, is saved during a run as at any other time.</summary>
    public static bool IsKeptThrough(string key)
    {
        var signed = EncryptedPlayerPrefs.SignedKeyOf(key);
        return KeptKeys.Contains(signed)
            || BalancePrefixes.Any(prefix => signed.StartsWith(prefix, StringComparison.Ordinal));
    }
}
