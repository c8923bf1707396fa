namespace Tidewhisker.Game;

/// <summary>The haptic cues, and the setting that says which of them play.</summary>
public static class PendryVibration
{
    public static HapticsState CurrentHapticsState { get; private set; } = HapticsState.OnForBossAndNewFishes;

    public static void SetHapticsState(HapticsState hapticsState) => CurrentHapticsState = hapticsState;

    public static HapticsState ToggleHaptics() =>
        CurrentHapticsState = (HapticsState)(((int)CurrentHapticsState + 1) % Enum.GetValues<HapticsState>().Length);

    public static void NormalFishCaughtHaptic() => Play(HapticsState.OnForAllFishes, Impact.Light, 80);

    public static void NewFishHaptic() => Play(HapticsState.OnForBossAndNewFishes, Impact.Medium, 160);

    public static void BossFishSwipeHaptic() => Play(HapticsState.OnForBossAndNewFishes, Impact.Medium, 160);

    public static void BossFishCaughtHaptic() => Play(HapticsState.OnForBossAndNewFishes, Impact.Heavy, 1300);

    static void Play(HapticsState leastSetting, Impact impact, int milliseconds)
    {
        if (CurrentHapticsState >= leastSetting)
            GamePlatform.Current.Vibrator.Vibrate(impact, milliseconds);
    }
}
