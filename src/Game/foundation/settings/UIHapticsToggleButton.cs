/*
 * Shows and steps the haptics, whose state PendryVibration holds; unlike a plain switch it has a
 * middle state, which also counts as on.
 */
namespace Tidewhisker.Game;

public sealed class UIHapticsToggleButton : Base_SettingButton
{
    protected override string Caption => PendryVibration.CurrentHapticsState switch
    {
        HapticsState.Off => Texts.Get("settings.off"),
        HapticsState.OnForBossAndNewFishes => Texts.Get("settings.onForBossAndNewFishes"),
        _ => Texts.Get("settings.allFish"),
    };

    protected override bool IsOn => PendryVibration.CurrentHapticsState != HapticsState.Off;

    /// <summary>
    /// The step happens inside the string: ToggleHaptics changes the state, and its result is what
    /// listeners get.
    /// </summary>
    protected override void Step() =>
        SettingsManager.Instance.NotifySettingsChanged(SettingsType.Haptics, $"{PendryVibration.ToggleHaptics()}");
}
