/*
 * Creates the foundation's managers and dialogs and hangs them on the scene's layers.
 */
namespace Tidewhisker.Game;

static class FoundationFeature
{
    public static void Install(MainLayers scene)
    {
        var settings = new SettingsManager();
        // Held in variables because each is needed twice: the account popup by both settings
        // layouts, the cheat dialog by its manager and the dialog layer.
        var (account, cheatDialog) = (new UserSettingsPopup(), new CheatProtectionDialog());
        scene.Managers.With(new AudioManager(), new ScreenManager(scene), settings, new TimeManager());
        scene.Managers.With(new CheatManager(cheatDialog));
        scene.Header.Add(SettingsLayout.OpenButton().At(Anchor.TopRight, -74, -188));
        scene.Dialogs.Holding(
            SettingsLayout.Dialog(settings.settingsDialog = new UISettingDialog(), account),
            SettingsLayout.AccountPopup(account),
            cheatDialog.Build());
        scene.Top.Add(new DisplayFrameRate().Build());
        SaveNotices.Install(scene);
    }
}
