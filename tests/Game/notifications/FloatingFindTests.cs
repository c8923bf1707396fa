/*
 * Plays floating finds from the water to their reward: FishOut releases a thing, swipes it up and
 * checks its icon, then a script of taps opens and collects it. The balances are read through the
 * singletons before and after, and the last reads follow a crash, so they check what survived it.
 * xUnit makes a new instance of the class for each test, so each one plays in its own session.
 */
namespace Tidewhisker.Tests;

/// <summary>From the water to the purse, by pointer.</summary>
public sealed class FloatingFindTests : IDisposable
{
    readonly GameSession game = new();

    public FloatingFindTests() => game.SkipTutorial();

    static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);
    static BigInteger Gems => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_package_waits_over_a_restart_and_pays_once()
    {
        FishOut("crate", "packageIcon");
        game.Play("restart 0 \n wait 2");
        var (worth, before) = (Waiting<INotifyPackage>().Single().CashAmount, Cash);

        game.Play("tap @packageIcon \n wait 1 \n tap @collectPackage \n crash 0");

        // Other income may arrive meanwhile, so the gain need not equal the worth, but it must
        // stay below a second payment: for a package worth 100, 100 to 199 passes and 200 fails.
        Assert.InRange(Cash - before, worth, 2 * worth - 1);
        Assert.Empty(Waiting<INotifyPackage>());
    }

    [Fact]
    public void A_gem_chest_is_unlocked_by_a_video_and_pays_gems_and_crown_experience()
    {
        FishOut("gem-chest", "gemChestIcon");
        var (worth, before) = (Waiting<INotifyGemChest>().Single().GemAmount, Gems);

        game.Play("tap @gemChestIcon \n wait 1 \n tap 解锁 \n watch-ad \n wait 1 \n tap 收集 \n crash 0");

        Assert.Equal(worth, Gems - before);
        Assert.Equal(20, ResourceManager.Instance.GetResourceAmount(ResourceType.CrownExp));
        Assert.Empty(Waiting<INotifyGemChest>());
    }

    [Fact]
    public void An_item_chest_opens_for_nothing_after_its_wait()
    {
        FishOut("driftwood-chest", "chestIcon");
        var (chest, before) = (Content.Get<ItemChest>("driftwood"), Gems);

        game.Crash(chest.UnlockTimeInSeconds);
        game.Play("wait 2 \n tap @chestIcon \n wait 1 \n tap @openChest \n crash 0");

        // Counts the copies of all items, not a difference, and so relies on the new session
        // holding none.
        var copies = ItemManager.Instance.AllItems.Sum(item => item.CurrentItemAmount);
        Assert.InRange(copies, chest.MinItemAmount, chest.MaxItemAmount);
        Assert.Equal(before, Gems);
        Assert.Empty(Waiting<INotifyItemChest>());
    }

    static IEnumerable<T> Waiting<T>() => InnerGameNotifyManager.Instance.ActiveNotifications.OfType<T>();

    /// <summary>
    /// Brings a thing up as a player would; the swipe has to wait until the thing has reached open
    /// water. Afterwards its icon must be on offer, or the test stops here.
    /// </summary>
    void FishOut(string name, string icon)
    {
        var thing = ThingSpawner.Instance.Release(Content.Settings<FloatingSettings>().Things[name]).Node;
        thing.X = 0;
        game.WaitUntil(() => FishPlay.IsInOpenWater(thing));
        game.SwipeOver(thing);
        game.Wait(1.2);
        Assert.True(Screen.Offers(icon));
    }
}
