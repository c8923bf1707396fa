/*
 * Opens the shop, brings goods into view and taps them, for scripts and for the shop's pictures.
 * The shelves scroll, so TapInShop first centres the node and only then taps it. The album goes
 * down the shelves and on to the pending-purchase blocker and the no-ads dialog, closing each
 * before the next is shown.
 */
namespace Tidewhisker.Playtest;

public static class ShopPlay
{
    extension(GameSession game)
    {
        public void OpenShop()
        {
            game.WaitUntil(() => Screen.CanPress("@shopButton"), 3);
            game.Play("wait 0.5 \n tap @shopButton \n wait 0.6");
        }

        /// <summary>Brings a node of the shelves into the middle of the view.</summary>
        public void ScrollShopTo(string name)
        {
            var shelves = ShopScreen.Instance.scrollRect;
            // Takes the bare node name, such as buyBoss; TapInShop adds the @ that pointer targets
            // need. An unknown name throws here instead of leaving the view where it was.
            shelves.CenterOn(shelves.Content.Find(name) ?? throw new PlaytestException($"the shop has no {name}"));
            game.Step();
        }

        public void TapInShop(string name)
        {
            game.ScrollShopTo(name);
            game.Tap($"@{name}");
        }
    }

    [Step("open-shop")]
    static void OpenShopStep(GameSession game, string[] words) => game.OpenShop();

    [Step("scroll-shop NAME")]
    static void ScrollShopStep(GameSession game, string[] words) => game.ScrollShopTo(words[0]);

    [Album("shop")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("give gems 70 \n open-shop");
        gallery.Save("counter");
        game.ScrollShopTo("buyBoss");
        gallery.Save("boosts");
        game.ScrollShopTo("buy-iron");
        gallery.Save("chests-and-crew");
        ShopScreen.Instance.AnimateToGemPack();
        game.Wait(1);
        gallery.Save("gems");
        UIIAPPendingBlocker.Instance.Show();
        game.Wait(5.2);
        gallery.Save("pending");
        game.Tap("@stopWaiting");
        foreach (var reason in Enum.GetValues<UINoAdsDialog.Reason>())
        {
            DialogInteractionHandler.Instance.GetDialog<UINoAdsDialog>()!.Show(reason, null);
            game.Wait(0.6);
            // Any reason but NoAds is saved as no-internet, so a further reason in the enum would
            // need a name of its own or its picture would overwrite that one.
            gallery.Save(reason == UINoAdsDialog.Reason.NoAds ? "no-ads" : "no-internet");
            game.Play("tap @declineGems \n wait 0.6");
        }
    }
}
