namespace Tidewhisker.Game;

public sealed class UISettingDialog : UpgradeDialogTween
{
    internal Slider volumeSlider = null!;

    protected override void OnStart()
    {
        volumeSlider.Value = SettingsManager.Instance.MasterVolume;
        volumeSlider.ValueChanged += volume => SettingsManager.Instance.MasterVolume = volume;
    }
}
