/*
 * Tests buying in the shop: gem packs for money, and chests, boosts and cats for gems, along with
 * the dialogs and the badge around them. A typical test first tries with too few gems and expects
 * to be led to the gem packs, then gets enough and buys. Gems given by script add to those held,
 * so the remaining balance shows how many times a price was paid. Crashes before the last checks
 * make sure that a purchase was saved at once.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public sealed class ShopTests : IDisposable
{
    readonly GameSession game = new();

    public ShopTests() => game.SkipTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_gem_pack_costs_what_its_tile_says_and_is_on_disk_at_once()
    {
        var expected = Gems;
        game.OpenShop();
        foreach (var pack in Content.Settings<ShopSettings>().GemPacks)
        {
            game.ScrollShopTo($"buy-{pack.ItemId}");
            game.CancelThenBuy(pack.ItemId, pack.ItemId);
            // The sum runs on over the packs, so each check also confirms that the earlier
            // purchases outlived every crash so far.
            expected += FishStoreAssets.GetGemAmountFromPack(pack.ItemId);
            game.Crash();
            Assert.Equal(expected, Gems);
            // The crash starts the game anew, so the shop must be opened again for the next pack.
            game.OpenShop();
        }
    }

    [Theory]
    [InlineData("driftwood")]
    [InlineData("iron")]
    [InlineData("golden")]
    [InlineData("dragon")]
    public void A_chest_is_refused_one_gem_short_and_opened_once_at_its_price(string name)
    {
        var chest = Content.Get<ItemChest>(name);
        game.Play($"give gems {chest.CostToPurchase - 1} \n open-shop");
        game.TapInShop("shopChestInfo");
        game.Play($"wait 0.5 \n expect {UIItemBoxInfoDialog.Odds(chest)} \n tap @close \n wait 0.6");
        game.TapInShop($"buy-{name}");
        Assert.Equal((chest.CostToPurchase - 1, 0), (Gems, ItemCopies));
        Assert.True(Screen.Offers("buy-3000gem"));

        // Together with the gems left from the refusal this makes twice the price: at 100, 99 and
        // 101 give 200. A second purchase would be affordable, so having 100 left proves that only
        // one was made.
        game.Play($"give gems {chest.CostToPurchase + 1}");
        game.ScrollShopTo($"buy-{name}");
        // Finds the place once and taps it twice, because the first purchase may cover the button
        // or change it.
        var button = Screen.Locate($"@buy-{name}");
        game.Tap(button);
        game.Tap(button);
        game.Crash();
        Assert.Equal(chest.CostToPurchase, Gems);
        Assert.InRange(ItemCopies, chest.MinItemAmount, chest.MaxItemAmount);
    }

    [Theory]
    [InlineData("buyGoldFishing", "boost-gold-fishing", ScreenManager.Screen.Main)]
    [InlineData("buyBoss", "boost-spawn-boss", ScreenManager.Screen.Main)]
    [InlineData("buyRushTime", "boost-rush-time", ScreenManager.Screen.Shop)]
    public void A_boost_is_refused_without_gems_and_paid_once_with_them(
        string button, string skill, ScreenManager.Screen endsOn)
    {
        var (boost, activations) = (Content.Get<Skill>(skill), 0);
        boost.OnSkillActivation += _ => activations++;
        // A boost still cooling down could not be bought, and the refusal below would then have
        // nothing to do with gems.
        game.WaitUntil(() => !boost.IsOnCooldown, 90);
        game.OpenShop();
        game.TapInShop(button);
        Assert.True(Screen.Offers("buy-3000gem"));

        // Enough for two boosts, so that eight quick taps would pay twice if the first did not
        // block the rest. The activations are counted from before the refused tap, which therefore
        // must not have started the boost either.
        game.Play($"give gems {2 * FishStoreAssets.COST_OF_BOOSTS}");
        game.ScrollShopTo(button);
        var point = Screen.Locate($"@{button}");
        for (var tap = 0; tap < 8; tap++)
            game.Tap(point);
        game.Wait(2);
        Assert.Equal((FishStoreAssets.COST_OF_BOOSTS, 1), (Gems, activations));
        Assert.Equal(endsOn, ScreenManager.Instance.CurrentScreen);
    }

    [Fact]
    public void A_hire_without_gems_leads_to_the_packs_and_with_them_brings_one_cat()
    {
        SkillManager.Instance.DeepWaterSkill.LevelTo(3);
        game.OpenShop();
        // The price is read before hiring, as it is the cost of the next level and belongs to the
        // cat about to be bought.
        var (cats, price) = (CatLevels, SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp);
        game.TapInShop("shopHireCrew");
        game.Play("wait 0.6 \n tap @goToShop \n wait 0.8");
        Assert.True(Screen.Offers("buy-3000gem"));

        game.Play($"give gems {price}");
        // The purse holds exactly the price, so one hire leaves it at zero.
        game.TapInShop("shopHireCrew");
        game.Crash();
        Assert.Equal((0, cats + 1), (Gems, CatLevels));
    }

    [Fact]
    public void The_blocker_offers_a_way_out_five_seconds_after_it_was_last_shown()
    {
        game.OpenShop();
        UIIAPPendingBlocker.Instance.Show();
        game.Wait(5.1);
        // Showing it again must start the five seconds afresh. At the next check ten seconds have
        // passed since the first call but only 4.9 since this one, so there is no way out yet.
        UIIAPPendingBlocker.Instance.Show();
        game.Wait(4.9);
        Assert.False(Screen.CanPress("@stopWaiting") || Screen.CanPress("@shopBack"));
        // Now 5.1 seconds after the second call. Being able to press the shop's back button shows
        // that the blocker is gone.
        game.Play("wait 0.2 \n tap @stopWaiting \n tap @shopBack");
    }

    /// <summary>
    /// The three cases are the exact price, one gem short and a refusal. Only the first is paid and
    /// empties the purse; the others answer false and leave the gems alone.
    /// </summary>
    [Theory]
    [InlineData("@useGems", 0, true)]
    [InlineData("@useGems", -1, false)]
    [InlineData("@declineGems", 0, false)]
    public void The_no_ads_dialog_reports_once_whether_it_was_paid(string button, int spareGems, bool paid)
    {
        var held = Content.Settings<ShopSettings>().GemsInPlaceOfAd + spareGems;
        List<bool> answers = [];
        game.Play($"give gems {held}");
        DialogInteractionHandler.Instance.GetDialog<UINoAdsDialog>()!.Show(UINoAdsDialog.Reason.NoAds, answers.Add);
        game.Play($"wait 0.5 \n tap {button} \n wait 0.5");
        // Comparing the whole list catches a dialog that answers twice or not at all.
        Assert.Equal([paid], answers);
        Assert.Equal(paid ? 0 : held, Gems);
    }

    [Fact]
    public void A_new_offer_lights_the_shop_button_until_the_player_has_looked()
    {
        var badge = Stage.Current.Canvas.Find("shopButton")!.Get<UIShopMenuBadge>();
        // Looks into the shop once beforehand, so that nothing new is left there and only the
        // starter offer can light the badge.
        game.Play("open-shop \n tap @shopBack \n wait 1");
        Assert.False(badge.badgeNumbericon.Active);
        game.EarnStarterOffer();
        Assert.True(badge.badgeNumbericon.Active);
        game.OpenShop();
        Assert.False(badge.badgeNumbericon.Active);
    }
}
