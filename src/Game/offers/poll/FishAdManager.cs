/*
 * Keeps a stored count of visits, raised by OnUserReturn when the offline manager reports a return
 * that counts as new.
 */
namespace Tidewhisker.Game;

/// <summary>Counts the player's visits, and notes in the log when a cross-promotion would be due.</summary>
public sealed class FishAdManager : Component, ISingleton
{
    const int SHOW_CROSS_PROMO_NEW_SESSION_THRESHOLD_SECONDS = 120;
    const string KEY_START_UP_COUNT = "KEY_START_UP_COUNT";

    int startUpCount;

    /// <summary>
    /// True at 3, 6, 9 and so on; the first test keeps out 0, which also divides by 3.
    /// </summary>
    public bool HasReachedStartUpThresholdForCrossPromo => startUpCount >= 3 && startUpCount % 3 == 0;

    protected override void OnCreate() => Offline_Manager.Instance.OnUserReturnCallback += OnUserReturn;

    void OnUserReturn(bool fromAppRestart, DateTime now, float awaySeconds)
    {
        Log.Info($"Back after {awaySeconds} s away.");
        // An app restart counts however short the absence; otherwise exactly 120 s away does not
        // count, but anything longer does.
        if (!fromAppRestart && awaySeconds <= SHOW_CROSS_PROMO_NEW_SESSION_THRESHOLD_SECONDS)
            return;
        startUpCount = Preferences.Current.GetInt(KEY_START_UP_COUNT) + 1;
        Preferences.Current.SetInt(KEY_START_UP_COUNT, startUpCount);
        if (HasReachedStartUpThresholdForCrossPromo)
            Log.Info($"Start-up {startUpCount} reaches the cross-promotion threshold.");
    }
}
