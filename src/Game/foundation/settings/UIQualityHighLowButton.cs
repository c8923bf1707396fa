namespace Tidewhisker.Game;

public sealed class UIQualityHighLowButton : Base_SettingButton
{
    protected override string Caption => IsOn ? "画质：高" : "画质：低";
    protected override bool IsOn => SettingsManager.Instance.IsHighQuality;

    protected override void Step()
    {
        SettingsManager.Instance.IsHighQuality = !IsOn;
        SettingsManager.Instance.NotifySettingsChanged(SettingsType.Quality, IsOn.ToString());
    }
}
