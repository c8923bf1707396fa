/*
 * Gives chests and taps through their cards, for the gallery and for other scripts. Opening is a
 * run of presses on one control, which stays pressable until the chest has gone. The album stops
 * twice on the way, at the first and the last card.
 */
namespace Tidewhisker.Playtest;

public static class ChestsPlay
{
    /// <summary>Taps through the cards of a chest that is opening, until it has gone.</summary>
    public static void TapThroughChest(this GameSession game)
    {
        // With no chest opening, this returns without a tap.
        while (Screen.CanPress("@chestOpening"))
            game.Play("tap @chestOpening \n wait 0.35");
    }

    [Count("chests")]
    static int Chests(ContentSet content) => content.All<ItemChest>().Count;

    [Step("give-chest NAME")]
    static void Give(GameSession game, string[] words) =>
        ChestManager.Instance.CreateReceivedChest(Content.Get<ItemChest>(words[0]));

    [Album("chests")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("give gems 100 \n give-chest dragon \n wait 9 \n tap @chestIcon \n wait 1");
        gallery.Save("waiting");
        game.Play("tap @openChest \n wait 1.8");
        gallery.Save("first-card");
        // Taps only while the screen offers a next item, which leaves the last card up for its
        // picture; TapThroughChest would tap that away too.
        while (Screen.Shows("看下一件"))
            game.Tap("@chestOpening");
        game.Wait(1);
        gallery.Save("last-card");
        game.TapThroughChest();
        game.OpenUpgradeTab(2);
        game.Play("tap @chestInfo \n wait 0.6");
        gallery.Save("info");
    }
}
