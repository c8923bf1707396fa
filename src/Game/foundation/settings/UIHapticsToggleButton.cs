namespace Tidewhisker.Game;

public sealed class UIHapticsToggleButton : Base_SettingButton
{
    protected override string Caption => PendryVibration.CurrentHapticsState switch
    {
        HapticsState.Off => "关",
        HapticsState.OnForBossAndNewFishes => "只在BOSS和新鱼种出现时",
        _ => "所有鱼",
    };

    protected override bool IsOn => PendryVibration.CurrentHapticsState != HapticsState.Off;

    protected override void Step() =>
        SettingsManager.Instance.NotifySettingsChanged(SettingsType.Haptics, $"{PendryVibration.ToggleHaptics()}");
}
