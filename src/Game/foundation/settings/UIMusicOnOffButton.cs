namespace Tidewhisker.Game;

public sealed class UIMusicOnOffButton : Base_SettingButton
{
    protected override string Caption => IsOn ? "音乐：开" : "音乐：关";
    protected override bool IsOn => SettingsManager.Instance.IsMusicOn;

    protected override void Step()
    {
        SettingsManager.Instance.IsMusicOn = !IsOn;
        SettingsManager.Instance.NotifySettingsChanged(SettingsType.Music, IsOn.ToString());
    }
}
