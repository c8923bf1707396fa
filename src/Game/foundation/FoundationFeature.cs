namespace Tidewhisker.Game;

static class FoundationFeature
{
    public static void Install(MainLayers scene)
    {
        var settings = new SettingsManager();
        scene.Managers.With(new AudioManager(), new ScreenManager(scene), settings, new TimeManager());
        scene.Header.Add(SettingsLayout.OpenButton().At(Anchor.TopRight, -74, -188));
        scene.Dialogs.Add(SettingsLayout.Dialog(settings.settingsDialog = new UISettingDialog()));
    }
}
