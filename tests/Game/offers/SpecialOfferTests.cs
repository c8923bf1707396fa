/*
 * Plays limited-time packs in a simulated session and checks when they are on the shelf, what a
 * purchase pays and that it sells once. A test starts at a chosen local time and moves the clock
 * by playing, waiting or restarting. Balances such as Gems are read live, so an expected total has
 * to be worked out before the purchase. Checks made after a crash show that payout and sale were
 * both stored.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public sealed class SpecialOfferTests
{
    static readonly DateTime tuesday = new(2026, 9, 8);

    public static MatrixTheoryData<string, int> PacksAndZones => InEachZone("wednesday", "saturday", "sunday");

    [Theory]
    [MemberData(nameof(PacksAndZones))]
    public void A_weekday_pack_opens_at_local_midnight_and_sells_once(string name, int utcOffset)
    {
        // Days from Tuesday to the pack's day; the added 7 keeps the remainder from going
        // negative. Sunday is 0, so (0 + 7 - 2) % 7 = 5 gives 13 September, while Wednesday gives
        // 1.
        var midnight = tuesday.AddDays((Enum.Parse<DayOfWeek>(name, ignoreCase: true) + 7 - tuesday.DayOfWeek) % 7);
        using var game = StartAt(midnight.AddMinutes(-0.5), utcOffset);
        game.PlayPast(midnight, () => Assert.False(IsOnShelf(name)));
        var offer = Content.Get<SpecialOffer>(name);
        var expected = (Gems + offer.GemAmount, CatLevels + offer.CrewAmount);

        game.OpenOffer(name);
        game.CancelThenBuy(name, offer.ItemId);
        Assert.False(IsOnShelf(name));
        Assert.Empty(DialogInteractionHandler.Instance.ActiveDialogs.OfType<INotifySpecialOfferDialog>());
        game.Crash();
        game.Wait(1);

        // Exact equality after the crash catches a payout that was lost as well as one repeated
        // when the game came back.
        Assert.Equal(expected, (Gems, CatLevels));
        Assert.False(IsOnShelf(name));
    }

    [Fact]
    public void Each_weekday_pack_comes_on_its_day_and_no_other_week_after_week()
    {
        using var game = StartAt(tuesday.AddHours(10));
        // Nineteen days run from Wednesday the 9th to Sunday the 27th, so each weekday comes up at
        // least twice and Wednesday to Sunday three times.
        for (var day = 1; day <= 19; day++)
        {
            game.RestartAt(tuesday.AddDays(day).AddHours(10));
            game.Wait(0.1);
            Assert.All(Content.All<SpecialOffer>().Where(offer => offer.IsWeekly), offer =>
                Assert.Equal((day, offer.ShowDay == Clock.LocalNow.DayOfWeek), (day, IsOnShelf(offer.AssetName))));
        }
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void The_starter_pack_follows_its_quest_and_sells_once(int utcOffset)
    {
        using var game = StartAt(tuesday.AddHours(10), utcOffset);
        Assert.False(IsOnShelf("starter"));
        game.EarnStarterOffer();
        game.OpenOffer("starter");
        var offer = Content.Get<SpecialOffer>("starter");
        var expected = (Gems + offer.GemAmount, CatLevels + offer.CrewAmount);

        game.CancelThenBuy("starter", offer.ItemId);
        Assert.Single(game.AnalyticsEvents, name => name.Contains("SPOffer_stater_buysuccess"));
        game.Play("crash 0 \n wait 1");

        Assert.Equal(expected, (Gems, CatLevels));
        Assert.NotEqual(0, SkillTreeManager.Instance.CrownLevelSkill.CurrentLevel);
        Assert.Equal(1, Content.Settings<EconomySettings>().FreeSpinSkill.CurrentLevel);
        Assert.False(IsOnShelf("starter"));
    }

    [Fact]
    public void The_starter_pack_outlasts_another_offer_and_a_crash_but_not_its_day()
    {
        // Wednesday at 22:00, so the Wednesday pack has two hours left and ends while the starter
        // pack is still running.
        using var game = StartAt(tuesday.AddDays(1).AddHours(22));
        game.EarnStarterOffer();
        var end = Clock.LocalNow.AddSeconds(Content.Get<SpecialOffer>("starter").DurationInSeconds);

        game.PlayPast(tuesday.AddDays(2), () => Assert.True(IsAnnounced("wednesday")));
        Assert.False(IsAnnounced("wednesday") || IsOnShelf("wednesday"));
        Assert.True(IsAnnounced("starter"));

        // After the crash the starter pack is no longer announced but stays on the shelf until the
        // end worked out above, so a restart must not renew its time.
        game.Crash();
        Assert.False(IsAnnounced("starter"));
        game.PlayPast(end, () => Assert.True(IsOnShelf("starter")));
        Assert.False(IsOnShelf("starter"));
    }

    [Fact]
    public void A_pack_that_runs_out_at_the_till_is_still_handed_over()
    {
        // Thirty seconds before Thursday. The script opens the purchase and then waits those
        // thirty seconds, so the confirmation arrives when Wednesday is over.
        using var game = StartAt(tuesday.AddDays(2).AddSeconds(-30));
        game.OpenShop();
        game.TapInShop("buy-wednesday");
        game.Play("wait 30 \n confirm-purchase");
        Assert.Equal(Content.Get<SpecialOffer>("wednesday").GemAmount, Gems);
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void The_monthly_chest_comes_on_its_date_to_those_far_enough_out_and_lasts_a_day(int utcOffset)
    {
        using var game = StartAt(new DateTime(2026, 9, 1), utcOffset);
        var settings = Content.Settings<ChestOfferSettings>();
        var date = new DateTime(2026, 9, settings.DayOfMonth);
        Assert.False(IsOfferedAt(date.AddHours(1)));
        SkillManager.Instance.DeepWaterSkill.LevelTo(settings.DwLvlThreshold);
        // The chest is first seen 23 hours into its date and its day counts from then: 23 + 24 =
        // 47 hours, hence offered at 46.9 and gone at 47.1.
        Assert.True(IsOfferedAt(date.AddHours(23)));
        Assert.True(IsOfferedAt(date.AddHours(46.9)));
        Assert.False(IsOfferedAt(date.AddHours(47.1)));
        Assert.False(IsOfferedAt(date.AddMonths(1).AddMinutes(-1)));
        Assert.True(IsOfferedAt(date.AddMonths(1).AddHours(1)));

        game.OpenShop();
        game.ScrollShopTo("buy-monthly-chest");
        game.CancelThenBuy("monthly-chest", settings.ChestIapSKU);
        // After 23.5 hours the day that began at the last check would still be running, so the
        // empty shelf is due to the purchase and not to expiry.
        game.Crash(TimeSpan.FromHours(23.5).TotalSeconds);
        Assert.False(IsOnShelf("monthly-chest"));
        Assert.InRange(ItemCopies, settings.ItemChestToOffer.MinItemAmount, settings.ItemChestToOffer.MaxItemAmount);

        // Restarts the shared session at the given time, so each call moves the clock for what
        // follows and the calls run in time order.
        bool IsOfferedAt(DateTime time)
        {
            game.RestartAt(time);
            return IsOnShelf("monthly-chest");
        }
    }

    [Fact]
    public void The_monthly_chest_card_is_priced_as_its_own_item_from_the_start()
    {
        using var game = StartAt(tuesday);
        // The real chest costs what a weekday pack costs, so an item with another price shows which is read.
        var (real, market) = (Content.Settings<ChestOfferSettings>(), Content.Settings<Market>().Products);
        const string sku = "kolvern.holiday_offer_1";
        Assert.NotEqual(market["wedpack"].Price, market[sku].Price);
        var settings = new ChestOfferSettings
        {
            ChestIapSKU = sku,
            ItemChestToOffer = real.ItemChestToOffer,
            DayOfMonth = real.DayOfMonth,
            DwLvlThreshold = real.DwLvlThreshold,
        };
        var record = new SpecialOfferChestItem
        {
            ItemChest = real.ItemChestToOffer.Id,
            IapSKU = sku,
            Received = Clock.UtcNow,
        };

        var button = ChestOfferLayout.Card(record, settings).Find("buy-monthly-chest")!;
        var texts = button.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(market[sku].Price, texts);
        Assert.DoesNotContain(market["wedpack"].Price, texts);
    }
}
