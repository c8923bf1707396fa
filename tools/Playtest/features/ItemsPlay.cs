/*
 * Gives, levels, equips and finds items for scripts and other play code, and photographs the
 * equipment page. LevelItem changes the item directly and hands over the price of each level
 * first, while OpenUpgradeTab and TapItem work through the screen. TapItem relies on the equipment
 * page being open, since it looks for the item's card on the canvas. The album sets up a
 * collection by script and then goes from card to card in a single game.
 */
using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

public static class ItemsPlay
{
    /// <summary>Opens the upgrade dialog on a tab: 1 is the crew, 2 the equipment.</summary>
    public static void OpenUpgradeTab(this GameSession game, int tab)
    {
        // The button may not be on offer yet, for instance just after a start, and a tap needs it
        // there.
        game.WaitUntil(() => Screen.Offers("menuButton"));
        game.Play($"tap @menuButton \n wait 0.4 \n tap @tab{tab} \n wait 0.4");
    }

    /// <summary>Brings an item to a level at no cost to the player.</summary>
    public static Item LevelItem(string name, int level)
    {
        var item = Content.Get<Item>(name);
        // The cap at MaxLevel lets the loop end: asking for level 99 stops at the item's highest.
        // An item already at or above the level is returned unchanged, never lowered.
        while (item.CurrentLevel < Math.Min(level, item.MaxLevel))
        {
            // The prices are read again on every pass, because they are those of the next level
            // only. Copies and gems must both be there before TryLevelUp.
            item.ChangeItemAmount(item.TotalItemAmountRequiredForNextLevel, ResourceChangeReason.ForTesting);
            ResourceManager.Instance.GiveResource(ResourceType.Gems, item.TotalGemsRequiredForNextLevel);
            item.TryLevelUp();
        }
        return item;
    }

    /// <summary>Scrolls to an item's card on the open equipment page, and taps it.</summary>
    public static void TapItem(this GameSession game, string name)
    {
        var card = game.Stage.Canvas.FindAll<UIEquipmentItem>().First(card => card.Item.AssetName == name).Node;
        // The card must sit inside a scroll view. It is centred first so that the tap lands on it
        // even if it was out of sight.
        card.FindAbove<ScrollView>()!.CenterOn(card);
        game.Tap(card);
        game.Wait(0.5);
    }

    [Count("items")]
    static int Items(ContentSet content) => content.All<Item>().Count;

    [State("items")]
    static object Owned() => ItemManager.Instance.AllItems.Where(item => item.IsOwned).ToDictionary(
        item => item.AssetName,
        item => new { Level = item.CurrentLevel, Copies = item.CurrentItemAmount, Equipped = item.IsEquipped });

    [Step("give-item NAME COPIES")]
    static void Give(GameSession game, string[] words) =>
        Content.Get<Item>(words[0]).ChangeItemAmount(Parse<int>(words[1]), ResourceChangeReason.ForTesting);

    [Step("tap-item NAME")]
    static void Tap(GameSession game, string[] words) => game.TapItem(words[0]);

    /// <summary>
    /// Levels first, then equips; an item already past the level keeps it.
    /// </summary>
    [Step("equip-item NAME LEVEL")]
    static void Equip(GameSession game, string[] words) => LevelItem(words[0], Parse<int>(words[1])).Equip();

    [Album("items")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("""
            equip-item bobber 3
            equip-item big-hook 2
            equip-item hourglass 1
            give-item bobber 5
            give-item bucket 1
            give-item boots 7
            give-item pearl 3
            give gems 200
            """);
        // Levelled after the script, so these changes come on top of the copies it gave.
        LevelItem("boots", 2);
        LevelItem("teapot", 99);
        game.OpenUpgradeTab(2);
        gallery.Save("page");
        game.TapItem("hourglass");
        gallery.Save("equipped");
        game.Play("tap @close \n wait 0.5");
        game.TapItem("pearl");
        game.Play("tap @upgradeItem \n wait 0.7");
        gallery.Save("upgraded");
        game.Play("tap @equipItem \n wait 0.5");
        game.TapItem("boots");
        // The script equipped three items and the taps above a fourth, the pearl, so boots is the
        // fifth to ask for a place.
        game.Play("tap @equipItem \n wait 0.5");
        gallery.Save("replacing");
        game.Tap("@selectBlocker");
        // Nothing above gives the player this item, which is why its card is the one to show as
        // unknown.
        game.TapItem("boom-box");
        gallery.Save("unknown");
        gallery.SaveSheet("all", Content.All<Item>().Select(item => (item.Icon, item.Title)));
    }
}
