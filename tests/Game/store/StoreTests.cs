/*
 * Buys through the resource manager and checks balances, callbacks and saved keys. Gem packs wait
 * for a confirmation or cancellation from the session, whereas goods priced in gems are paid at
 * once and reported a moment later. The Buy helper appends each outcome to a shared list, so its
 * order is that of the callbacks and not of the purchases. The tutorial is skipped before each
 * test.
 */
using static Zor.IAPS.PurchaseResult;

namespace Tidewhisker.Tests;

public sealed class StoreTests : IDisposable
{
    const string Fireworks = FishStoreAssets.FIREWORK_PACK_GEMS_ITEM_ID;

    readonly GameSession game = new();
    readonly List<PurchaseResult> results = [];

    public StoreTests() => game.SkipTutorial();

    static BigInteger Gems => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gem_pack_is_credited_once_when_confirmed_and_outlives_a_crash()
    {
        Buy("300gem");
        game.CancelPurchase();
        Assert.Equal(0, Gems);

        Buy("300gem");
        // The 300gem purchase is still open, so this one is refused at once and its result comes
        // before the confirmed one.
        Buy("40gem");
        game.ConfirmPurchase();
        game.Crash();

        Assert.Equal([FailedForUnknownReason, AnotherPurchaseInProgress, ItemPurchased], results);
        Assert.Equal(300, Gems);
        Assert.Single(game.AnalyticsEvents, name => name.Contains("IAP_300gem_buySuccess"));
    }

    [Fact]
    public void A_good_priced_in_gems_is_handed_over_before_the_buyer_is_told()
    {
        game.Play($"give gems {FishStoreAssets.COST_OF_FIREWORK_PACK - 1}");
        Buy("no such thing");
        Buy(Fireworks);
        // One gem short before, the player now has the cost plus 2, so 2 gems are left after
        // paying.
        game.Play("give gems 3");
        Buy(Fireworks);

        Assert.Equal([ItemNotFound, InsufficientFunds], results);
        // The gems are gone and the item is held while the list still lacks ItemPurchased; that
        // result arrives during the wait below.
        Assert.Equal([2, 1], [Gems, ResourceManager.StoreManager.GetItemBalance(Fireworks)]);
        game.Wait(0.2);
        Assert.Equal([ItemNotFound, InsufficientFunds, ItemPurchased], results);
    }

    [Fact]
    public void Leaving_straight_after_paying_still_tells_the_buyer_once()
    {
        game.Play($"give gems {FishStoreAssets.COST_OF_FIREWORK_PACK}");
        Buy(Fireworks);

        // The restart comes before the delayed result, which must be neither lost nor sent twice.
        game.Restart();

        Assert.Equal([ItemPurchased], results);
    }

    [Fact]
    public void Clearing_the_store_empties_its_balances_and_forgets_every_key_it_wrote()
    {
        // The extra 20 gems survive the purchase, so clearing has a currency balance to take away
        // and announces (0, -20).
        game.Play($"give gems {FishStoreAssets.COST_OF_FIREWORK_PACK + 20}");
        Buy(Fireworks);
        game.Wait(0.2);
        static bool IsTheStore(string key) =>
            key.StartsWith("currency.") || key.StartsWith("good.") || key.StartsWith("meta.");
        Assert.Contains("meta.storeinfo", Preferences.Current.Keys);
        Assert.Contains("good.kolvern.firework_pack_gems.balance", Preferences.Current.Keys);
        var shown = new List<(int, int)>();
        ResourceManager.StoreManager.OnCurrencyBalanceChanged += (_, balance, added) => shown.Add((balance, added));

        ((BaseStoreProvider)ResourceManager.StoreManager.ChosenStoreProvider).Clear();

        Assert.Equal([0, 0], [(int)Gems, ResourceManager.StoreManager.GetItemBalance(Fireworks)]);
        Assert.Equal([(0, -20)], shown);
        Assert.DoesNotContain(Preferences.Current.Keys, IsTheStore);
        // A restart loads the balances from the save again, so gems left there would come back.
        game.Restart();
        Assert.Equal(0, Gems);
    }

    // Every checkpoint saves the gems' balance again, which made the key's name anew each time.
    [Fact]
    public void Saving_an_unchanged_balance_again_makes_no_garbage()
    {
        var store = MarketPackage.Instance;
        store.GiveItem(FishStoreAssets.CURRENCY_ITEM_ID, 7);
        // Saves repeatedly before measuring, so that what is allocated only on first use does not
        // count against the repeated save.
        Garbage.Of(20, () => store.SaveBalance(FishStoreAssets.CURRENCY_ITEM_ID));

        Assert.Equal(0, Garbage.Least(5, () => store.SaveBalance(FishStoreAssets.CURRENCY_ITEM_ID)));
        game.Restart();
        Assert.Equal(7, Gems);
    }

    [Fact]
    public void The_plus_by_the_gems_offers_more_even_over_a_dialog()
    {
        game.Play("tap @settingsButton \n wait 0.5 \n tap @gemPlusButton \n wait 1");

        // The settings dialog was opened first, so the gem dialog has to be the last entry in the
        // list.
        Assert.IsType<NotEnoughGemsDialog>(DialogInteractionHandler.Instance.ActiveDialogs[^1]);
    }

    void Buy(string itemId) => ResourceManager.Instance.Buy(itemId, (result, _) => results.Add(result));
}
