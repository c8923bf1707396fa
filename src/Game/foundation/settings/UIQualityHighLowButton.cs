/*
 * Switches between high and low picture quality, with SettingsManager holding the value and
 * passing on the change.
 */
namespace Tidewhisker.Game;

public sealed class UIQualityHighLowButton : Base_SettingButton
{
    protected override string Caption => IsOn ? Texts.Get("settings.qualityHigh") : Texts.Get("settings.qualityLow");
    protected override bool IsOn => SettingsManager.Instance.IsHighQuality;

    protected override void Step()
    {
        SettingsManager.Instance.IsHighQuality = !IsOn;
        // IsOn already gives the new value here, so this must follow the assignment.
        SettingsManager.Instance.NotifySettingsChanged(SettingsType.Quality, IsOn.ToString());
    }
}
