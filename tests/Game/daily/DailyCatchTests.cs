/*
 * Checks the daily catch: its streak and rewards, its notice in the side list, its dialog, and how
 * it follows the calendar. The constructor skips the tutorial and claims a quest, before which no
 * notice may exist, so each test starts with the first day's catch on offer. Tests play through
 * scripts and then read the managers. The static properties ask for Instance at each read, so they
 * can be used on both sides of a restart or crash. Reward rules are also tested alone, through
 * Roll.
 */
namespace Tidewhisker.Tests;

public sealed class DailyCatchTests : IDisposable
{
    const int Day = 24 * 3600;

    readonly GameSession game = new();

    public DailyCatchTests()
    {
        game.SkipTutorial();
        Assert.False(Gifts.HasCreatedIGN);
        game.ClaimQuest();
    }

    static DailyGiftManager Gifts => DailyGiftManager.Instance;
    static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
    /// <summary>
    /// Counts copies over all items, so a second copy of an item already owned raises it too.
    /// </summary>
    static int Copies => ItemManager.Instance.AllItems.Sum(item => item.CurrentItemAmount);

    static int Chests => InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyItemChest>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fifteen_days_pay_their_rows_once_each_and_move_the_big_rewards_on()
    {
        // The reward row each day must use: days 7 and 14 have their own, the other multiples of 3
        // use row 3, and the rest use row 1. Day 15 uses row 3 again.
        int[] rowOfDay = [1, 1, 3, 1, 1, 3, 7, 1, 3, 1, 1, 3, 1, 14, 3];
        foreach (var (day, key) in Enumerable.Range(1, 15).Zip(rowOfDay))
        {
            var row = Gifts.GetDailyGiftContentPossibilitiesForStreak(key);
            var (gems, chests, copies) = (Gems, Chests, Copies);
            game.OpenDailyCatch();
            game.Play(day <= 14 ? "expect 3日大奖 \n expect 7日大奖 \n expect 14日大奖" : "expect 15日大奖");
            // The place is looked up once and tapped twice, so the second tap lands there even if
            // the button has gone. It must not pay or raise the streak again.
            var bobber = Screen.Locate("@pullBobber");
            game.Tap(bobber);
            game.Tap(bobber);
            // From day 14 on the next great reward is the one for day 28. The crash straight after
            // the pull means that the checks below see only what was saved.
            game.Play($"wait 3 \n expect {(day < 14 ? 14 : 28)}日大奖 \n crash 0 \n wait 1");

            Assert.Equal(day, Gifts.CurrentDayStreak);
            Assert.False(Gifts.HasCreatedIGN);
            Assert.InRange(Gems - gems, row.MinGems, row.MaxGems);
            Assert.Equal(row.Chest is null ? 0 : 1, Chests - chests);
            // The first day must add no copies, even if its row has items.
            Assert.Equal(day > 1 && row.MinItems > 0, Copies > copies);
            if (row.Fish is { } fish)
                Assert.True(FishBook.Instance.Fishes.Single(entry => entry.FishType == fish.FishType).IsCaught);
            // Unopened chests would fill the side list.
            InnerGameNotifyManager.Instance.ClearIGNs();
            game.Play($"restart {Day} \n wait 1.5");
        }
        Assert.Equal(20, Content.Settings<DailyCatchSettings>().DailyCatchFishingExpSkill.CurrentLevel);
    }

    // A turning mask with anything drawn under it is cut by a mask that Skia draws for it, with programs that a
    // software GL driver compiles and keeps: a tile's shine waits, unseen, until the tile has stopped turning.
    [Fact]
    public void A_reward_tile_s_shine_waits_until_the_tile_stops_turning_and_then_sweeps_across_it()
    {
        game.OpenDailyCatch();
        game.Tap("@pullBobber");
        var (turnedWithShine, swept) = (0, 0);
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Step();
            foreach (var tile in Stage.Current.Canvas.FindAll<DailyRewardItem>())
            {
                var shine = tile.Node.FindAll<Mask>().Single().Node.Children[0];
                // Counts each tile in each frame that is turned while its shine is active, so a
                // single bad frame in the 300 is enough to fail.
                turnedWithShine += tile.Node.Angle != 0 && shine.Active ? 1 : 0;
                swept += shine.Active && shine.X == DailyRewardItem.Size ? 1 : 0;
            }
        }

        Assert.Equal(0, turnedWithShine);
        // Without this the test would also pass if no shine ever appeared.
        Assert.True(swept > 0);
    }

    [Theory]
    [InlineData("tap @continueStreak \n cancel-ad \n wait 2 \n tap @continueStreak \n watch-ad", 6)]
    [InlineData("tap @restartStreak", 1)]
    public void A_broken_streak_is_continued_by_a_video_or_restarted_however_full_the_list(string choice, int streak)
    {
        game.PullDailyCatch();
        Gifts.SetStreak(5);
        // Two days on, one day has been missed, so the streak of 5 is broken. A watched video
        // carries it on to 6, and a restart begins again at 1.
        game.Play($"restart {2 * Day} \n wait 1.5");
        game.OpenDailyCatch();
        Assert.False(Screen.CanPress("@pullBobber"));
        // Twice as many letters as the list can show leave no free place, and the catch must still
        // be pulled from the open dialog.
        for (var i = 0; i < 2 * UIInGameNotificationList.MaxVisibleNotifications; i++)
            InnerGameNotifyManager.Instance.Create(new INotifyLetter());

        game.Play(choice + "\n wait 1.5 \n tap @pullBobber");
        Assert.Equal(streak, Gifts.CurrentDayStreak);
    }

    [Fact]
    public void A_game_left_running_offers_each_days_catch_and_shuts_yesterdays_dialog()
    {
        game.OpenDailyCatch();
        game.Tap("@pullBobber");
        var shown = 0;
        Gifts.OnDailyCatchCollectedAndShown += _ => shown++;
        // Stops 5 seconds short of the next catch: after 3 seconds the old dialog is still up, and
        // after 6 it must be shut.
        game.Clock.Advance(TimeSpan.FromSeconds(Gifts.GetSecondsUntilDailyGiftAvailable(true) - 5));
        game.Play("wait 3 \n expect 每日一钓 \n wait 3 \n expect-no 每日一钓");
        Assert.Equal(1, shown);

        game.PullDailyCatch();
        Assert.Equal(2, Gifts.CurrentDayStreak);
    }

    [Fact]
    public void Pulling_a_catch_that_cannot_be_reached_says_why()
    {
        for (var i = 0; i < UIInGameNotificationList.MaxVisibleNotifications; i++)
            InnerGameNotifyManager.Instance.Create(new INotifyLetter());
        // With its notice removed, the letters take up every visible place. The gift still counts
        // as created, but there is no room to show it.
        InnerGameNotifyManager.Instance.Remove(InnerGameNotifyManager.Instance.GetActiveNotifications(
            InnerGameNotify.IN_GAME_NOTIFY.DailyGift).Single());
        game.Wait(1);
        Assert.True(Gifts.HasCreatedIGN);

        var held = Assert.Throws<PlaytestException>(() => game.Play("pull-daily-catch"));
        Assert.Contains("waits for room in the side list", held.Message);

        InnerGameNotifyManager.Instance.ClearIGNs();
        game.Play("wait 1.5 \n pull-daily-catch");
        var taken = Assert.Throws<PlaytestException>(() => game.Play("pull-daily-catch"));
        Assert.Contains("today's has been taken", taken.Message);
    }

    // The first run starts on 8 September at half past nine.
    [Theory]
    [InlineData(8, "23:59", 2 * 60, true)]
    [InlineData(9, "00:01", 2 * Day - 2 * 60, true)]
    [InlineData(8, "23:59", Day + 2 * 60, false)]
    public void A_streak_runs_by_calendar_days_and_not_by_hours(int day, string time, int later, bool isUnbroken)
    {
        // 23:59 on the 8th plus 2 minutes is the 9th, the next day. 00:01 on the 9th plus 2 days
        // less 2 minutes is 23:59 on the 10th, still the next day after almost 48 hours. 23:59 on
        // the 8th plus a day and 2 minutes is 00:01 on the 10th, which skips the 9th and breaks
        // the streak.
        game.RestartAt(new DateTime(2026, 9, day).Add(TimeSpan.Parse(time, CultureInfo.InvariantCulture)));
        game.Play($"wait 1.5 \n pull-daily-catch \n restart {later} \n wait 1.5");
        game.OpenDailyCatch();

        Assert.Equal(isUnbroken, Screen.CanPress("@pullBobber"));
        Assert.Equal(!isUnbroken, Screen.CanPress("@continueStreak"));
        game.Play(isUnbroken ? "tap @pullBobber \n wait 3" : "tap @restartStreak \n wait 1.5 \n tap @pullBobber");
        Assert.Equal(isUnbroken ? 2 : 1, Gifts.CurrentDayStreak);
    }

    [Fact]
    public void A_clock_turned_back_offers_nothing()
    {
        game.PullDailyCatch();
        game.Play($"restart {-Day} \n wait 2");
        Assert.False(Gifts.HasCreatedIGN);
    }

    [Fact]
    public void A_big_reward_can_be_looked_into()
    {
        game.OpenDailyCatch();
        foreach (var (index, day) in Gifts.GetBigRewardsDays().Index())
        {
            var row = Gifts.GetDailyGiftContentPossibilitiesForStreak(day);
            game.Play($"wait 0.5 \n tap @bigReward{index} \n wait 1 \n expect {row.Visuals.Title}");
            game.Play($"expect {row.MinGems}-{row.MaxGems}");
            // The count must match this row alone, so tiles left visible from the reward looked
            // into before would fail it.
            var tiles = Screen.VisibleNodes.Count(node => node.Name == "rewardTile");
            Assert.Equal(RewardVisualAttributes.Of(row).Count(), tiles);
        }
        game.Play("tap @hideInfo \n wait 0.5 \n tap @pullBobber");
    }

    /// <summary>
    /// 5% of 1000 is 50 and 60 is expected, while nothing banked still gives 10, so both rows
    /// expect 10 on top of the share. A share too large for an int must stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 60)]
    [InlineData(10, 0, 10)]
    [InlineData(5, long.MaxValue, int.MaxValue)]
    public void Fishing_experience_is_a_share_of_what_is_banked(int percent, long banked, int expected)
    {
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(banked, LevelChange.Initialization);
        var gift = Roll(new() { AfterDayStreak = 1, FishingExpProcentOfCurrent = percent });
        Assert.Equal(expected, gift.FishingExp);
    }

    [Fact]
    public void Random_items_are_different_commons_until_there_are_no_more()
    {
        // 99 different items are more than there are commons, so each common must come exactly
        // once as a key. MaxItems is inclusive: amounts of 1 and of 2 must both turn up.
        var gift = Roll(new() { AfterDayStreak = 1, DiffItems = 99, MinItems = 1, MaxItems = 2 });
        Assert.Equal(ItemManager.Instance.GetItemsWith(Rarity.Common, false).ToHashSet(), [.. gift.Items.Keys]);
        Assert.Equal([1, 2], gift.Items.Values.Distinct().Order());
    }

    [Fact]
    public void Fireworks_come_only_in_their_season_and_no_other_grant_ever()
    {
        Assert.Null(Gifts.OpenAndCollect().Grantable);
        // Moves to one hour after the season opens, a year after the date given, so that the start
        // lies ahead of the clock.
        game.Restart(Clock.Until(Clock.ToUtc(FireworkFishingManager.Instance.Availability.GetAvailableDate()
            .AddYears(1))).Add(TimeSpan.FromHours(1)).TotalSeconds);
        Assert.IsType<GrantConsum>(Gifts.OpenAndCollect().Grantable);
        // The game is still in the season here, so it is the kind of grant that makes the result
        // null.
        Assert.Null(Roll(new() { AfterDayStreak = 1, Grantable = new GrantFreeSpin() }).Grantable);
    }

    /// <summary>
    /// Rolls from a table of one row for a streak of 1, so callers set AfterDayStreak to 1 to have
    /// their row match.
    /// </summary>
    static DailyGiftContent Roll(DailyGiftContentPossibilities row) =>
        new DailyGiftRewards { DailyGiftContentPossibilities = [row] }.GetDailyGiftContent(1);
}
