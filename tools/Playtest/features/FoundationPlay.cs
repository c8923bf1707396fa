/*
 * Reports the general state of a running game, from its clock to the buttons on screen, and
 * photographs the settings, the account and unusual starts. The album keeps to one game, so each
 * restart follows on from the last.
 */
namespace Tidewhisker.Playtest;

static class FoundationPlay
{
    [State("time")]
    static object Now() => Clock.LocalNow.ToString("s");

    [State("screen")]
    static object CurrentScreen() => ScreenManager.Instance.CurrentScreen.ToString();

    [State("dialogs")]
    static object Dialogs() => DialogInteractionHandler.Instance.ActiveDialogs.Select(dialog => dialog.GetType().Name);

    [State("texts")]
    static object Texts() => Screen.Texts;

    /// <summary>
    /// Canvas points count from the centre with y upwards; these count from the top left. On a 1080
    /// by 1920 canvas, the centre becomes (540, 960).
    /// </summary>
    [State("buttons")]
    static object Buttons() => Screen.Buttons.Select(button => new
    {
        button.Node.Name,
        X = (int)(button.Point.X + Stage.Current.Canvas.Size.X / 2),
        Y = (int)(Stage.Current.Canvas.Size.Y / 2 - button.Point.Y),
    });

    [Album("foundation")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("tap @settingsButton \n wait 1");
        gallery.Save("settings");
        game.Play("tap @account \n wait 1");
        gallery.Save("account");
        game.Play("restart -3600 \n wait 1.2");
        gallery.Save("clock-turned-back");
        // Overwrites the save during the restart, so the game has to start from a file it cannot
        // read.
        game.Restart(meanwhile: () => File.WriteAllText(game.SavePath, "soaked"));
        game.Wait(1.2);
        gallery.Save("save-restored");
        game.Restart(whileLoading: () => gallery.Save("loading"));
    }
}
