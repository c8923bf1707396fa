/*
 * Turns the music on or off through SettingsManager, which reads the state from the music source
 * itself.
 */
namespace Tidewhisker.Game;

public sealed class UIMusicOnOffButton : Base_SettingButton
{
    protected override string Caption => IsOn ? Texts.Get("settings.musicOn") : Texts.Get("settings.musicOff");
    protected override bool IsOn => SettingsManager.Instance.IsMusicOn;

    protected override void Step()
    {
        SettingsManager.Instance.IsMusicOn = !IsOn;
        // IsOn is read afresh here, so listeners get the new state.
        SettingsManager.Instance.NotifySettingsChanged(SettingsType.Music, IsOn.ToString());
    }
}
