/*
 * Plays a table of scripted cases, one for each button, and compares the wealth they end with.
 * Buttons hands the keys of the table to the test, which calls Press once for the expected outcome
 * and once for the double press. Press opens a GameSession of its own, skips the tutorial, runs
 * the set-up, reads Wealth as text, presses, plays the closing script and reads Wealth again.
 * Wealth goes through the static managers, so it must be read while that session is still open.
 */
namespace Tidewhisker.Tests;

/// <summary>
/// Two fingers on a claim, buy or spin button in the same frame. The same game, played once with one press and once
/// with two, must hold the same wealth afterwards, and the one press must have done something. A button that buys a
/// level buys two, as two presses in turn would, each at its own price.
/// </summary>
public sealed class DoublePressTests
{
    const int Day = 24 * 3600;

    /// <summary>
    /// These start a game on the day of the festival itself, at nine in the morning, for the cases
    /// that need its event to be open.
    /// </summary>
    static readonly DateTime midAutumn = new(2026, 9, 25, 9, 0, 0);
    static readonly DateTime springFestival = new(2027, 2, 6, 9, 0, 0);

    // Buttons that buy one more level with each press.
    static readonly HashSet<string> repeatable = ["item-upgrade", "crew-upgrade", "crown-node", "main-upgrade",
        "rebuild-boat", "tier-skill"];

    // What comes before the press, the button, and what is played after it.
    static readonly Dictionary<string, (DateTime? Clock, Action<GameSession> SetUp, string Button, string Then)> cases =
        new()
        {
            ["quest"] = (null, OpenCompletedQuest, "@claimQuest", "wait 1.5"),
            ["quest-video"] = (null, OpenCompletedQuest, "@adButton", "watch-ad \n wait 1.5"),
            ["package"] = (null, Opens(() => new INotifyPackage()), "@collectPackage", "wait 1"),
            ["package-video"] = (null, Opens(() => new INotifyPackage()), "@adButton", "watch-ad \n wait 1"),
            ["gem-chest"] = (null, Opens(() => new INotifyGemChest()), "@unlockGemChest", "watch-ad \n wait 2.5"),
            ["gem-chest-video"] = (null, UnlockedGemChest, "@adButton", "watch-ad \n wait 2.5"),
            ["gem-chest-collect"] = (null, UnlockedGemChest, "@unlockGemChest", "wait 2.5"),
            ["crab"] = (null, Opens(() => new INotifyCrab { Content = CageContent.Huge, CashAmount = 1234 }),
                "@collectCage", "wait 1"),
            ["lobster"] = (null, Opens(() => new INotifyLobster()), "@collectCage", "wait 1"),
            ["chest"] = (null,
                game => game.Play("give gems 100000 \n give-chest dragon \n wait 9 \n tap @chestIcon \n wait 1"),
                "@openChest", "wait 2"),
            ["hire-crew"] = (null, game =>
                {
                    game.Play("level deep-water 1 \n give gems 100000");
                    game.OpenUpgradeTab(1);
                }, "@hireCrew", "wait 3"),
            ["crew-upgrade"] = (null,
                game => game.Play("give-cat crew-diver \n give gems 500 \n tap @crew-diver \n wait 1"),
                "@upgradeCrew", "wait 1"),
            ["item-upgrade"] = (null, game =>
                {
                    game.Play("give-item pearl 30 \n give gems 500");
                    game.OpenUpgradeTab(2);
                    game.TapItem("pearl");
                }, "@upgradeItem", "wait 1"),
            ["crown-node"] = (null, game => game.Play("""
                give crownExp 1000
                wait 3
                tap @crownButton
                wait 1
                tap @crown-seal
                wait 0.5
                """), "@buyNode", "wait 1"),
            ["main-upgrade"] = (null, game => game.Play("give cash 300 \n wait 0.5"), "@mainUpgrade", "wait 1"),
            ["rebuild-boat"] = (null, game => game.Play("""
                level boat-tier 2
                give cash 1e12
                tap @menuButton
                wait 1
                """), "@rebuildBoat", "wait 1"),
            ["go-deeper"] = (null, game =>
                {
                    game.Play("give cash 1e15");
                    game.ReadyToSail();
                }, "@goDeeper", "wait 9"),
            ["prestige"] = (null,
                game => game.Play("level boat-tier 3 \n level total-collected-fishes 5050 \n open-prestige"),
                "@collectExperience", "wait 3"),
            ["gem-pack"] = (null, OpenShopAt("buy-40gem"), "@buy-40gem", "confirm-purchase \n wait 2"),
            ["gold-fishing"] = (null, Boost("boost-gold-fishing", "buyGoldFishing"), "@buyGoldFishing", "wait 1"),
            ["boss"] = (null, Boost("boost-spawn-boss", "buyBoss"), "@buyBoss", "wait 1"),
            ["rush-time"] = (null, Boost("boost-rush-time", "buyRushTime"), "@buyRushTime", "wait 1"),
            ["shop-chest"] = (null, game =>
                {
                    game.Play("give gems 100000");
                    OpenShopAt("buy-iron")(game);
                }, "@buy-iron", "wait 1"),
            ["shop-crew"] = (null, game =>
                {
                    game.Play("level deep-water 1 \n give gems 100000");
                    OpenShopAt("shopHireCrew")(game);
                }, "@shopHireCrew", "wait 3"),
            ["free-chest"] = (null, OpenShopAt("collectFreeChest"), "@collectFreeChest", "wait 1.5"),
            ["wheel"] = (null, game =>
                {
                    game.Play("level free-spin 2");
                    OpenShopAt("spinWheel")(game);
                }, "@spinWheel", "wait 4"),
            ["wheel-video"] = (null, game =>
                {
                    OpenShopAt("spinWheel")(game);
                    // The first spin is used up here, so that the press under test meets the same
                    // button when it asks for a video; hence watch-ad in the closing script.
                    game.Play("tap @spinWheel \n wait 4");
                }, "@spinWheel", "watch-ad \n wait 4"),
            ["daily-catch"] = (null, game =>
                {
                    game.ClaimQuest();
                    game.OpenDailyCatch();
                }, "@pullBobber", "wait 3"),
            ["away"] = (null, AwayFor(3600), "@collectAway", "wait 1.5"),
            ["away-video"] = (null, AwayFor(3600), "@doubleUp", "watch-ad \n wait 1.5"),
            ["starter-offer"] = (null, game =>
                {
                    game.EarnStarterOffer();
                    game.OpenOffer("starter");
                }, "@buy-starter", "confirm-purchase \n wait 2"),
            ["event-goal"] = (midAutumn, game =>
                {
                    game.UnlockEvents();
                    // The goal is completed directly, without playing for it, and before the event
                    // is opened by its icon, so that it can be claimed once its tab shows.
                    EventsPlay.Dialog.EventContent.Challenges[0].CurrentGoal.Complete();
                    game.Play("tap @eventIcon \n wait 1 \n tap @tab1 \n wait 0.3");
                }, "@claimGoal", "wait 1"),
            ["event-basket"] = (midAutumn, game => game.Play("""
                unlock-events
                give gems 100000
                tap @eventIcon
                wait 1
                tap @tab0
                wait 0.4
                """), "@buyBasket", "wait 1"),
            ["new-fish"] = (null, game =>
                {
                    FishBookPlay.Record(FishBehaviour.FishType.DW1);
                    game.Wait(1.1);
                    game.OpenNotification(InnerGameNotify.IN_GAME_NOTIFY.NewFish);
                    game.Wait(1.5);
                }, "@claimFish", "wait 2"),
            ["crew-offer"] = (null, game =>
                {
                    game.Play("claim-quest \n give gems 100000 \n wait 3");
                    // Single throws unless exactly one offer of a crew member is active, so a
                    // quest that brought none stops the case here and not at the button.
                    var offer = InnerGameNotifyManager.Instance.ActiveNotifications.OfType<IGNNewCrew>().Single();
                    InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN(offer);
                    game.Wait(1);
                }, "@unlockCrew", "wait 3"),
            ["tier-skill"] = (null, game => game.Play("give cash 1e6 \n tap @menuButton \n wait 1"), "升级", "wait 1"),
            ["crown-reset"] = (null, game => game.Play("""
                give crownExp 1000
                give gems 100000
                level crown-seal 3
                wait 3
                tap @crownButton
                wait 1
                tap @resetTree
                wait 0.5
                """), "@confirmReset", "wait 1"),
            ["prestige-on-map"] = (null, game => game.Play("""
                level boat-tier 3
                level total-collected-fishes 5050
                tap @mapButton
                wait 1
                tap @claimExperience
                wait 1
                """), "@claimExperience", "wait 3"),
            ["tournament-entry"] = (null, game =>
                {
                    game.Play("give-cat crew-cook \n unlock-tournament");
                    game.OpenTournament();
                    // Stops with the cook picked but not yet entered: the press under test is the
                    // one that enters.
                    game.Play("tap @tab0 \n wait 0.2 \n tap @crewSlot0 \n wait 0.1 \n tap @pick-crew-cook");
                }, "@tournamentAction", "wait 2"),
            ["tournament-prize"] = (null, game =>
                {
                    game.Play("give-cat crew-cook \n unlock-tournament");
                    game.EnterTournament("crew-cook");
                    game.Play("give cash 1 \n tap @tournamentIcon \n wait 1 \n tap 提交分数 \n wait 1");
                    game.Play("away 1 \n restart 86400 \n wait 2 \n tap @tournamentIcon \n wait 1");
                }, "@tournamentAction", "wait 3"),
            ["weekly-offer"] = (new DateTime(2026, 9, 9, 10, 0, 0), game => game.OpenOffer("wednesday"),
                "@buy-wednesday", "confirm-purchase \n wait 2"),
            ["holiday-offer"] = (new DateTime(2027, 2, 13, 10, 0, 0), OpenShopAt("buy-valentine"), "@buy-valentine",
                "confirm-purchase \n wait 2"),
            ["holiday-gems"] = (new DateTime(2027, 2, 3, 10, 0, 0), game =>
                {
                    // This pack is paid for in gems, so its closing script has no
                    // confirm-purchase, unlike the offers bought with money.
                    game.Play("wait 31 \n give gems 300");
                    OpenShopAt("buy-firework-pack")(game);
                }, "@buy-firework-pack", "wait 2"),
            ["easter-basket"] = (new DateTime(2027, 4, 2, 9, 30, 0), game => game.Play("""
                wait 2
                give gems 100000
                tap @easterIcon
                wait 1
                """), "@buyEasterBasket", "wait 3"),
            ["easter-egg"] = (new DateTime(2027, 4, 2, 9, 30, 0), game =>
                {
                    game.Wait(2);
                    // The number of taps is read from the egg itself, so the case follows a change
                    // of content. They clear the cover alone; the press under test falls on the
                    // egg beneath it.
                    for (var tap = 0; tap < EasterManager.Instance.GetEggPrefab(0).TapsToUnlock; tap++)
                        game.Tap("@eggCover0");
                    game.Wait(0.2);
                }, "@egg0", "wait 1.5 \n tap @hatchEgg \n wait 0.5 \n tap @hatchEgg \n wait 1"),
            ["christmas-present"] = (new DateTime(2026, 12, 10, 9, 30, 0), game =>
                {
                    game.PassFirstQuest();
                    // What is pressed next is given as the point 540 1800 and not by a name, so a
                    // change of layout can make this case miss.
                    game.Play("tap @christmasIcon \n wait 1 \n tap @day10 \n wait 1.2");
                }, "540 1800", "wait 3.5"),
            ["rocket-video"] = (springFestival, game =>
                {
                    game.UnlockEvents();
                    var rockets = FireworkFishingManager.Instance.Firework;
                    // The rockets are used up first, so that the game is in want of one when the
                    // button that gives a rocket for a video is pressed.
                    ConsumableManager.Instance.ConsumeAll(rockets, ResourceChangeReason.ForTesting);
                    game.Play("wait 1 \n tap @fireworkButton \n wait 1.5");
                }, "@rocketForAd", "watch-ad \n wait 1"),
            ["meal"] = (new DateTime(2026, 9, 8, 12, 30, 0), game =>
                {
                    game.ClaimQuest();
                    game.Play("wait 2 \n tap @mealIcon \n wait 1");
                }, "@takeMeal", "watch-ad \n wait 2"),
            ["continue-streak"] = (null, game =>
                {
                    game.ClaimQuest();
                    game.PullDailyCatch();
                    DailyGiftManager.Instance.SetStreak(5);
                    // Two days on, one day has been missed, so the streak of 5 is broken and can
                    // be continued for a video. The bobber is pulled in the closing script, once
                    // in either run, and so adds the same to both.
                    game.Play($"restart {2 * Day} \n wait 1.5");
                    game.OpenDailyCatch();
                    game.Wait(1.5);
                }, "@continueStreak", "watch-ad \n wait 2 \n tap @pullBobber \n wait 3"),
            ["monthly-chest"] = (new DateTime(2026, 7, 15, 10, 0, 0), game =>
                {
                    // The level is read from the settings of the offer, so the case follows a
                    // change of the threshold. The restart comes after it, so that the game starts
                    // with the level already reached.
                    SkillManager.Instance.DeepWaterSkill.LevelTo(Content.Settings<ChestOfferSettings>().DwLvlThreshold);
                    game.Restart();
                    OpenShopAt("buy-monthly-chest")(game);
                }, "@buy-monthly-chest", "confirm-purchase \n wait 2"),
            ["calendar-pack"] = (null, game =>
                {
                    // The pack is put straight into the "reveals" node and not reached by playing,
                    // which is why this case needs no clock of its own.
                    Content.Get<HolidayOffer>("advent-calendar").Instantiate(game.Stage.Canvas.Find("reveals")!, null);
                    game.Wait(1);
                }, "@buy-advent-calendar", "confirm-purchase \n wait 2"),
            ["gems-for-no-video"] = (null, game =>
                {
                    game.Play("give gems 1000");
                    var dialog = DialogInteractionHandler.Instance.GetDialog<UINoAdsDialog>()!;
                    // The callback does nothing, so a change in wealth comes from what the dialog
                    // itself does with the gems.
                    dialog.Show(UINoAdsDialog.Reason.NoAds, _ => { });
                    game.Wait(0.6);
                }, "@useGems", "wait 1"),
        };

    /// <summary>
    /// The rows hold just the names, which a test runner can show and pass on; the delegates are
    /// looked up by name in Press.
    /// </summary>
    public static TheoryData<string> Buttons => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_second_press_in_the_same_frame_pays_nothing_more(string name)
    {
        // A repeatable button is pressed once in each of two frames, so the expected wealth has
        // paid the price of both levels. For the others one press is the measure.
        var (before, expected) = repeatable.Contains(name) ? Press(name, 1, 1) : Press(name, 1);
        var (_, twice) = Press(name, 2);

        // Without this, a press that missed its button or was refused would leave both runs alike,
        // and the test would pass for nothing.
        Assert.NotEqual(before, expected);
        // The two texts come from separate sessions, so a set-up and its reward must come out the
        // same each time. A case whose reward varied from run to run would fail here.
        Assert.Equal(expected, twice);
    }

    /// <param name="taps">How many land in each frame, one frame after another; two at once go by the script.</param>
    static (string Before, string After) Press(string name, params int[] taps)
    {
        var (clock, setUp, button, then) = cases[name];
        // Setting Clock replaces the default, so for a case without a clock the default is read
        // from fresh options and set again.
        using var game = new GameSession(new SessionOptions { Clock = clock ?? new SessionOptions().Clock });
        game.Play("skip-tutorial \n wait 1");
        setUp(game);
        // Read after the set-up, so that the gems and levels given there do not count as the work
        // of the press.
        var before = Wealth();
        // Matches one frame with two taps and nothing else; [1] and [1, 1] go the other way.
        if (taps is [2])
        {
            game.Play($"tap2 {button}");
        }
        else
        {
            var point = button.Split(' ') is [var x, var y] && !x.StartsWith('@')
                ? game.Point(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
                : Screen.Locate(button);
            foreach (var times in taps)
                game.TapAtOnce(point, times);
        }

        // Some rewards come only after a video or a confirmed purchase, so the closing script has
        // to run before the second reading. That reading is made before the session is disposed on
        // return.
        game.Play(then);
        return (before, Wealth());
    }

    /// <summary>All that a press could pay or charge.</summary>
    static string Wealth()
    {
        var resources = Enum.GetValues<ResourceType>()
            .Select(type => $"{type} {ResourceManager.Instance.GetResourceAmount(type)}");
        // A skill is listed if either of its level counters is above zero or if it is cooling
        // down, so a boost that has just been started shows even at level zero.
        var skills = SkillManager.Instance.AllSkills
            .Where(skill => skill.CurrentLevel != 0 || skill.CurrentLevelAsLong != 0 || skill.IsOnCooldown)
            .Select(skill => $"{skill.AssetName} {skill.CurrentLevel} {skill.CurrentLevelAsLong} {skill.IsOnCooldown}");
        var items = ItemManager.Instance.AllItems.Where(item => item.IsOwned)
            .Select(item => $"{item.AssetName} {item.CurrentItemAmount}/{item.CurrentLevel}");
        var consumables = Content.All<Base_Consumable>().Where(ConsumableManager.Instance.Has)
            .Select(each => $"{each.AssetName} {ConsumableManager.Instance.GetAmount(each)}");
        // Sorted, so that the order of arrival does not matter. Two of the same type give two
        // lines, so one added twice still shows.
        var notifications = InnerGameNotifyManager.Instance.ActiveNotifications.Select(ign => $"{ign.Type}").Order();
        // One letter for each goal, in order: "yn" means the first is claimed and the second is
        // not.
        var events = Content.All<EventContent>().Select(held => $"{held.AssetName} {held.HasUnlockedBigReward} "
            + string.Concat(held.Challenges.SelectMany(each => each.Goals).Select(goal => goal.IsClaimed ? 'y' : 'n')));
        var book = FishBook.Instance.Fishes.Count(fish => fish.IsCaught);
        return string.Join('\n', [.. resources, .. skills, .. items, .. consumables, .. notifications, .. events,
            $"fish book {book}", $"streak {DailyGiftManager.Instance.CurrentDayStreak}",
            $"in a tournament {TournamentManager.Instance.IsInsideTournament}"]);
    }

    static void OpenCompletedQuest(GameSession game)
    {
        game.CompleteQuest();
        // The icon may not be ready for a press straight after the quest is completed. The quest
        // is then opened but left unclaimed, since the claim is what is tested.
        game.WaitUntil(() => Screen.CanPress("@questIcon"));
        game.OpenNotification(InnerGameNotify.IN_GAME_NOTIFY.Quest);
    }

    static void UnlockedGemChest(GameSession game)
    {
        game.OpenNew(new INotifyGemChest());
        game.Play("tap @unlockGemChest \n watch-ad \n wait 2.5");
    }

    /// <summary>
    /// Takes a function, so that the notification is made inside the running game and anew for each
    /// run; one made in the table would be shared by both runs.
    /// </summary>
    static Action<GameSession> Opens(Func<InnerGameNotify> notification) => game => game.OpenNew(notification());

    /// <summary>
    /// Returns an action, so it can be a whole set-up or be called from within another one. The
    /// scroll and the wait must be over before Press looks up the place of the button.
    /// </summary>
    static Action<GameSession> OpenShopAt(string name) => game =>
    {
        game.OpenShop();
        game.ScrollShopTo(name);
        game.Wait(0.5);
    };

    static Action<GameSession> Boost(string skill, string button) => game =>
    {
        // A boost that is still cooling down could not be bought, so this waits for it first,
        // within a limit of 90.
        game.WaitUntil(() => !Content.Get<Skill>(skill).IsOnCooldown, 90);
        game.Play("give gems 100000");
        OpenShopAt(button)(game);
    };

    static Action<GameSession> AwayFor(double seconds) => game =>
    {
        // The skill is raised before the absence, so that it holds for the whole of it. The wait
        // afterwards gives the away reward time to show its buttons.
        Content.Settings<AwaySettings>().AfkTimeSkill.LevelUpForFree();
        game.Play($"away {seconds} \n wait 3.5");
    };
}
