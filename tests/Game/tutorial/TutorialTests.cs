/*
 * Checks that the tutorial shows its hints in order, survives being interrupted, and lets go of
 * the input when it is done. The long tests let NewPlayer finish it and use a callback to stop,
 * wait or look on the way, while NoteHint records what appears after each step of the game. The
 * short ones call Begin, which completes the other steps and restarts, and then bring about the
 * one situation that they are about. TutorialPlay tells which steps are left and which is showing.
 */
namespace Tidewhisker.Tests;

public class TutorialTests
{
    static TutorialSettings Settings => Content.Settings<TutorialSettings>();
    static CharacterConversationHandler Conversations => CharacterConversationHandler.Instance;
    static BigInteger Gems => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    /// <summary>
    /// The hints in the order that a player who follows the quests meets them. Swiping leads to the first upgrade and
    /// that to the first quest's reward; the rival who comes when it is claimed brings the first cat; the map's hint
    /// leads to the experience panel's; the last is that of the first prestige.
    /// </summary>
    static readonly string[] hintOrder =
    [
        "swiping", "upgrades", "quests", "unlockCrew", "deepWater", "fishingExperience", "upgradeItem", "wheel",
        "royalIntro", "collectFishingExperience",
    ];

    [Fact]
    public void A_new_player_is_shown_every_step_in_turn_and_the_tutorial_is_gone_at_the_next_start()
    {
        using var game = new GameSession();
        var (hints, talks) = (new List<string>(), new HashSet<Conversation>());
        // Taken before play starts, so that the same steps can be counted as completed afterwards.
        var steps = TutorialManager.Instance.Slices;
        Conversations.OnConversationCompleted += conversation => talks.Add(conversation);

        game.Stepped += () => NoteHint(hints);

        new NewPlayer(game).FinishTutorial();

        // There are more steps than the ten hints in hintOrder, because a step can be completed
        // without NoteHint ever seeing it on show.
        Assert.Equal(17, steps.Count(step => step.HasCompleted));
        Assert.Equal(hintOrder, hints);
        // The set counts a talk once however often it is completed.
        Assert.Equal(8, talks.Count); // The king says one of his two speeches.
        Assert.InRange(FishingExperienceHolder.Instance.TotalFishingExp,
            Settings.BonusPrestiegeGain, 2 * Settings.BonusPrestiegeGain);
        Assert.Single(game.AnalyticsEvents, name => name.Contains("Slot_newPlayer_Unlock"));
        // The crash comes after the last step, so the next start must find the finished state
        // already saved and make no tutorial manager.
        game.Crash();
        game.Step();
        Assert.Null(TutorialManager.InstanceOrNull);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_can_be_finished_though_the_game_stops_at_every_step(bool crashes)
    {
        using var game = new GameSession();
        var (hints, interrupted) = (new List<string>(), new HashSet<string>());
        game.Stepped += () => NoteHint(hints);

        new NewPlayer(game).FinishTutorial(() =>
        {
            // Steps left, request and hint together name a moment. Each is interrupted once;
            // without the set, the same moment would come back after the restart and be
            // interrupted for ever.
            var moment = $"{TutorialPlay.StepsLeft.Count()} {TutorialPlay.Request} {TutorialPlay.Showing?.Id}";
            if (!interrupted.Add(moment))
                return;
            if (crashes)
                game.Crash();
            else
                game.Restart();
            // Gives the game time to come up again before NewPlayer goes on.
            game.Wait(1.2);
        });

        // Shows that the interruptions really were spread over the tutorial, and not just over its
        // beginning.
        Assert.InRange(interrupted.Count, 34, int.MaxValue);
        // A pause after the first quest brings the first cat by itself, so the player of a restart is not asked to.
        Assert.Equal(crashes ? hintOrder : hintOrder.Except(["unlockCrew"]), hints);
        var rivalsGift = Content.Get<ItemChest>("golden");
        Assert.Contains(ChestManager.Instance.ReceivedChests, chest => chest.ChestId == rivalsGift.Id);
    }

    [Fact]
    public void A_slow_reader_who_waits_five_minutes_at_every_step_is_shown_every_one_and_gets_the_first_cat()
    {
        using var game = new GameSession();
        var (hints, waited) = (new List<string>(), new HashSet<string>());
        game.Stepped += () => NoteHint(hints);

        new NewPlayer(game).FinishTutorial(() =>
        {
            // As the moment is remembered, the wait of 300 seconds happens once for each and play
            // then goes on.
            if (waited.Add($"{TutorialPlay.StepsLeft.Count()} {TutorialPlay.Request} {TutorialPlay.Showing?.Id}"))
                game.Wait(300);
        });

        Assert.InRange(waited.Count, 34, int.MaxValue);
        Assert.Equal(hintOrder, hints);
        // The cat must have been hired by now, whether by the player or during one of the long
        // waits.
        Assert.NotEqual(0, Content.Settings<FishingSettings>().CrewFirstAvailable.CurrentLevel);
    }

    [Fact]
    public void A_full_side_list_hides_neither_the_first_quest_nor_the_first_cat()
    {
        using var game = Begin("quests", "rival", "unlockCrew");
        var notifications = InnerGameNotifyManager.Instance;
        // Empties the list first, so that the loop fills it with exactly as many letters as it can
        // show and leaves no visible place for the quest's icon.
        notifications.ClearIGNs();
        for (var i = 0; i < UIInGameNotificationList.MaxVisibleNotifications; i++)
            notifications.Create(new INotifyLetter());
        // The quest's icon is made again after the letters are restored, and waits behind them.
        game.Restart();
        game.CompleteQuest();

        game.Play("wait 1 \n follow-tutorial \n tap @claimQuest \n wait 1 \n follow-tutorial");

        Assert.Equal(1, Settings.AfkCrewMember.CurrentLevel);
        Assert.True(TutorialPlay.IsDone);
    }

    [Fact]
    public void A_damaged_list_falls_back_on_the_flag_of_each_step()
    {
        using var game = Begin("wheel");
        // Begin has completed the other steps, and the saved list of them is emptied while the
        // game loads. That wheel alone is left shows that completion was read from somewhere else
        // than this list.
        game.Restart(whileLoading: () => Preferences.Current.SetString("KEY_COMPLETED_SLICES", "[]"));
        Assert.Equal(["wheel"], TutorialPlay.StepsLeft);
    }

    [Fact]
    public void Two_bosses_make_one_speech_and_leave_the_input_free()
    {
        using var game = Begin("bossFishing", "wheel");
        var speeches = 0;
        Conversations.OnConversationCompleted += _ => speeches++;
        // The second boss comes one second after the first, while the first is still being
        // introduced. Both must share one speech, and the last wait leaves time for a second one
        // to show itself.
        BossFishSpawner.Instance.Spawn();
        game.Wait(1);
        BossFishSpawner.Instance.Spawn();

        game.Play("wait 13 \n follow-tutorial \n wait 15");

        Assert.Equal(1, speeches);
        Assert.True(Screen.Offers("menuButton"));
    }

    [Fact]
    public void A_rival_who_finds_someone_talking_sails_off_and_gives_the_camera_back()
    {
        using var game = Begin("rivalGift", "wheel");
        // The talk has to be running before the water changes, since the rival comes on reaching
        // RivalGiftLevel and must find the conversation taken.
        Conversations.Play(Conversation.TutorialBossFishing);
        game.SetWater(Settings.RivalGiftLevel);
        game.Wait(1);
        Assert.Single(game.Stage.World.FindAll<BGGameMovementHandler>());

        game.Play("follow-tutorial \n wait 4");

        Assert.Empty(game.Stage.World.FindAll<BGGameMovementHandler>());
        Assert.Equal(Vector2.Zero, Camera.Main.Position);
        // The gift's step counts as done although the rival never spoke; otherwise it would be
        // left beside wheel.
        Assert.Equal(["wheel"], TutorialPlay.StepsLeft);
        Assert.True(Screen.Offers("menuButton"));
    }

    /// <summary>
    /// One player has too few gems for the first cat and the other has plenty.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(500)]
    public void The_first_cat_is_made_affordable_and_is_hired_however_long_the_player_dithers(int gems)
    {
        using var game = Begin("unlockCrew");
        game.Play($"give gems {gems} \n claim-quest \n wait 3");
        // Read after the quest is claimed, so that gems from the claim are already part of it.
        var before = Gems;

        game.Play("tap @crewOfferIcon \n wait 1.5");
        // A balance below the price is raised to the price, and one above it stays as it is: with
        // a price of 50, 3 would become 50 and 500 would stay 500.
        Assert.Equal(BigInteger.Max(before, SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp), Gems);
        // The offer cannot be closed, so the player cannot leave the step without hiring.
        Assert.False(Screen.Offers("close"));

        game.Play("wait 200 \n follow-tutorial");
        Assert.Equal(1, Settings.AfkCrewMember.CurrentLevel);
        Assert.True(TutorialPlay.IsDone);
    }

    [Fact]
    public void A_spotlight_whose_screen_is_taken_away_blocks_nothing_and_returns_with_it()
    {
        using var game = Begin("deepWater");
        game.Play("tap @mapButton \n wait 1.5");
        // While the spotlight is on the map, its back button is out of reach.
        Assert.False(Screen.Offers("mapBack"));

        // The talk takes the map away in the middle of the step. Following it to its end works
        // only if the spotlight no longer blocks the taps, and opening the map again must bring
        // the hint's next button back.
        Conversations.Play(Conversation.TutorialBossFishing);
        game.Play("follow-tutorial \n wait 1 \n tap @mapButton \n wait 1.5 \n tap @tutorialNext");

        Assert.True(TutorialPlay.IsDone);
    }

    [Fact]
    public void An_item_without_the_copies_for_a_level_does_not_start_the_item_step()
    {
        using var game = Begin("upgradeItem");
        game.Play("equip-item hourglass 1");
        game.OpenUpgradeTab(2);
        game.TapItem("hourglass");
        game.Wait(1);

        // With a single copy the step must not begin: no gems have been handed out for the
        // upgrade, and the equip button is still free to be tapped.
        Assert.Equal(0, Gems);
        Assert.True(Screen.Offers("equipItem"));
    }

    [Fact]
    public void Items_from_the_daily_catch_are_introduced_like_those_from_a_chest()
    {
        using var game = Begin("unlockChest");
        // The first day of a streak brings no items.
        DailyGiftManager.Instance.SetStreak(1);
        // Moves the streak past its first day, so that the catch pulled below can hold items.
        DailyGiftManager.Instance.ContinueStreak();
        game.PassFirstQuest();
        game.PullDailyCatch();
        game.Play("wait 1 \n follow-tutorial");

        Assert.True(TutorialPlay.IsDone);
        // The item step ends in the upgrade dialog, just as it does when the items come from a
        // chest.
        Assert.True(DialogInteractionHandler.Instance.GetDialog<UpgradeDialog>()!.IsOpen);
    }

    [Fact]
    public void The_shop_sells_no_chests_before_their_water()
    {
        using var game = Begin("itemLimiter");
        var shelf = game.Stage.Canvas.Find("harborBoxHolder")!;
        // Tests both sides of the limit: one level below it the shelf is hidden, and at the level
        // itself it appears.
        game.SetWater(Settings.HarborBoxLevel - 1);
        Assert.False(shelf.Active);
        game.SetWater(Settings.HarborBoxLevel);
        Assert.True(shelf.Active);
    }

    /// <summary>
    /// Both conditions are needed: only a player who is still in the tutorial and has done the
    /// quest finds the crew at level 1 on return.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void Leaving_the_tutorial_after_the_first_quest_brings_the_night_watch(
        bool isInTutorial, bool isQuestDone, int level)
    {
        using var game = isInTutorial ? Begin("wheel") : Begin();
        if (isQuestDone)
            game.CompleteQuest();
        game.Away(1);
        Assert.Equal(level, Settings.AfkCrewMember.CurrentLevel);
    }

    /// <summary>Adds the hint on show, if it is a new one.</summary>
    static void NoteHint(List<string> hints)
    {
        // A hint that comes back after a restart is already in the list, so the list keeps the
        // order of first appearance.
        if (TutorialPlay.Showing?.Id is { } id && !hints.Contains(id))
            hints.Add(id);
    }

    /// <summary>A game in which only some steps are still to do.</summary>
    static GameSession Begin(params string[] steps)
    {
        var game = new GameSession();
        // The ids are copied before the first one is completed, because completing a step changes
        // StepsLeft. With no arguments the whole tutorial is completed.
        foreach (var id in TutorialPlay.StepsLeft.Except(steps).ToList())
            TutorialManager.Instance.TutorialSliceCompleted(id);
        // The steps to do are settled when the game loads, so the test starts from a fresh load,
        // followed by a short wait for it to come up.
        game.Restart();
        game.Wait(1.2);
        return game;
    }
}
