namespace Tidewhisker.Playtest;

static class AwayPlay
{
    /// <summary>
    /// Presses one of the game's system notifications while the game is in the background: it comes back, and the
    /// platform hands over the notification's payload.
    /// </summary>
    [Step("press-notification PAYLOAD")]
    static void PressNotification(GameSession game, string[] words)
    {
        game.Away(0);
        Offline_Manager.Instance.OnPushNotificationReceived(string.Join(' ', words));
        game.Step();
    }

    [Album("away")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        Content.Settings<AwaySettings>().AfkTimeSkill.LevelUpForFree();
        game.Play("away 5000 \n wait 3.5");
        gallery.Save("earnings");
        game.Play("tap @doubleUp \n watch-ad \n wait 1.2");
        gallery.Save("doubled");
    }
}
