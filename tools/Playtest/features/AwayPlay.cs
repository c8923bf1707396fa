namespace Tidewhisker.Playtest;

static class AwayPlay
{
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
