/*
 * Plays the seasonal challenge events through a whole season: the icon and its dialog, goals and
 * their rewards, the reduction tickets, the basket, the event's pack and the return a year later.
 * Start opens a session at a local time and unlocks the events, and Visit restarts the game at a
 * later one. Running reads the event from the current dialog, so it has to be asked again after a
 * restart or crash, and it needs an event to be on. Progress is mostly given to goals directly,
 * while claims and purchases go through the buttons.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public class ChallengeEventTests
{
    const double Day = 24 * 3600;

    static readonly DateTime midAutumn = new(2026, 9, 25, 9, 0, 0);

    /// <summary>
    /// Test cases are listed before any session exists, so the event names are read from the
    /// content file itself.
    /// </summary>
    public static MatrixTheoryData<string, int> EventsAndZones =>
        InEachZone([.. Content.Read(Resources.PathOf("content")).All<EventContent>().Select(each => each.AssetName)]);

    static EventContent Running => EventsPlay.Dialog.EventContent;

    static int Icons =>
        InnerGameNotifyManager.Instance.GetActiveNotifications(InnerGameNotify.IN_GAME_NOTIFY.ChallengeEvent).Count;

    [Theory]
    [MemberData(nameof(EventsAndZones))]
    public void An_event_is_played_from_icon_to_basket_inside_its_window_and_is_absent_outside(string name, int zone)
    {
        using var game = Start(new DateTime(2026, 1, 15), zone);
        // The window's edges are worked out here from its day, month and length, so the visits a
        // minute to either side test the game's own reckoning. An event with another kind of
        // availability would fail at the cast.
        var window = (DayAndMonthAvailability)Content.Get<EventContent>(name).Availability;
        var opens = new DateTime(2026, window.MonthOfYear, window.DayOfMonth);
        var closes = opens.AddSeconds(window.DurationInSeconds);

        Visit(game, opens.AddMinutes(-1));
        Assert.Equal(0, Icons);

        Visit(game, opens.AddMinutes(1));
        Assert.Equal(name, Running.AssetName);
        // A goal that counts all fishes is needed, because the fish swiped below is of one fixed
        // type.
        var goal = Running.Challenges.Select(each => each.CurrentGoal).OfType<CollectFishGoal>()
            .First(each => each.IsCountingForAllFishes);
        // Leaves the goal one short, so that the single fish swiped next completes it and brings
        // the badge.
        goal.NotifyProgress(goal.GetTargetValue() - 1);
        game.SwipeOver(FishPlay.Moor(FishBehaviour.FishType.DW0, new Vector2(-1.5f, 2)).Node);
        Assert.True(EventsPlay.Dialog.icon.ShowsBadge);
        game.Play("tap @eventIcon \n wait 1 \n tap @claimGoal \n wait 0.6 \n expect (2/4)");
        game.Play("give gems 1000 \n tap @tab0 \n wait 0.4 \n tap @buyBasket \n expect 已售罄");
        Assert.All(Running.BigRewardContents.OfType<GrantItem>(),
            grant => Assert.Equal(grant.Count, grant.Item.CurrentItemAmount));

        // The last minute of the event comes after a restart, so the unlocked basket must have
        // been saved.
        Visit(game, closes.AddMinutes(-1));
        Assert.True(Running.HasUnlockedBigReward);
        Assert.InRange(Running.SecondsLeftOnEvent, 1, 60);

        Visit(game, closes.AddMinutes(1));
        Assert.Equal(0, Icons);
    }

    [Fact]
    public void The_quest_brings_one_icon_on_its_info_page_which_leaves_when_time_is_up()
    {
        using var game = new GameSession(new SessionOptions { Clock = midAutumn });
        game.Play("skip-tutorial \n wait 1");
        // The date is already inside the event, so only the missing unlock keeps the icon away.
        Assert.Equal(0, Icons);

        game.UnlockEvents();
        InnerGameNotifyManager.Instance.CheckForAndCreateTimePeriodSpecificIGNs(false);
        Assert.Equal(1, Icons);
        game.Play("tap @eventIcon \n wait 1");
        Assert.True(Screen.Offers("buyBasket"));

        // One second past the end, the icon and any open dialog must both go.
        game.Away(Running.SecondsLeftOnEvent + 1);
        game.Wait(2);
        Assert.Equal(0, Icons);
        Assert.Empty(DialogInteractionHandler.Instance.ActiveDialogs.OfType<INotifyEventChallengesDialog>());
    }

    [Fact]
    public void An_event_that_is_put_aside_stops_counting_and_comes_back_as_it_was()
    {
        using var game = Start(midAutumn);
        var (goal, tickets) = (Running.Challenges[0].CurrentGoal, Running.TicketsHeld);
        goal.NotifyProgress(42);
        // The fish is caught while the event has no icon, so the goal must stay at 42 and not move
        // to 43.
        InnerGameNotifyManager.Instance.ClearIGNs();
        game.Step();
        game.SwipeOver(FishPlay.Moor(FishBehaviour.FishType.DW0, new Vector2(-1.5f, 2)).Node);
        InnerGameNotifyManager.Instance.CheckForAndCreateTimePeriodSpecificIGNs(false);
        game.Step();

        Assert.Equal(42, goal.GoalCounter);
        Assert.Equal((42, tickets), ((int)Running.Challenges[0].TotalProgress, Running.TicketsHeld));
    }

    [Fact]
    public void Each_change_of_gems_counts_once_whichever_way_it_goes()
    {
        using var game = Start(midAutumn);
        var goal = Running.Challenges.Single(each => each.Id == "gems").CurrentGoal;
        goal.NotifyProgress(0);

        ResourceManager.Instance.GiveResource(ResourceType.Gems, 7);
        Assert.Equal(7, goal.GoalCounter);
        ResourceManager.Instance.TakeResource(ResourceType.Gems, 3);
        // Taking counts like giving: 7 received and 3 spent make 10, not 4.
        Assert.Equal(10, goal.GoalCounter);
        var before = Gems;
        ResourceManager.Instance.Buy(GoldFishingHandler.ItemId);
        Assert.True(Gems < before);
        Assert.Equal(10 + before - Gems, goal.GoalCounter);
    }

    [Fact]
    public void A_goal_pays_once_and_its_chain_survives_a_crash()
    {
        using var game = Start(midAutumn);
        var (challenge, before) = (Running.Challenges[0], Gems);
        var (first, second) = (challenge.Goals[0], challenge.Goals[1]);
        // The goal isn't reached yet, so this call must pay nothing. After that it is overfilled
        // by 500, tapped twice and collected once more, and only one reward may arrive.
        first.CollectReward();
        first.NotifyProgress(first.GetTargetValue() + 500);
        game.Play("tap @eventIcon \n wait 1 \n tap @tab1 \n wait 0.3 \n tap @claimGoal \n tap @claimGoal \n wait 0.6");
        first.CollectReward();
        game.Crash();
        game.Wait(0.1);

        // The crash rebuilt the event, so the challenge is fetched again; first and second are
        // kept only for their targets and reward.
        challenge = Running.Challenges[0];
        Assert.Equal(before + first.GoalReward.Amount, Gems);
        Assert.Equal(1, challenge.CurrentGoalIndex);
        // The required total runs up to the current goal, and the progress counts the finished
        // goal at its target, without the 500 above it.
        Assert.Equal(first.GetTargetValue() + second.GetTargetValue(), challenge.TotalRequiredTargetValue);
        Assert.Equal(first.GetTargetValue() + challenge.CurrentGoal.GoalCounter, challenge.TotalProgress);
    }

    [Fact]
    public void A_cash_goal_shows_both_sides_of_its_progress_in_one_format()
    {
        using var game = Start(midAutumn);
        // The goal's target is a million, so the 500024 is written in millions too and cut to
        // 0.500.
        Running.Challenges.Single(each => each.Id == "cash").CurrentGoal.NotifyProgress(500024);

        game.Play("tap @eventIcon \n wait 1 \n tap @tab1 \n wait 0.3 \n expect $0.500/1.000 百万");
    }

    [Fact]
    public void Each_panel_colours_its_meter_and_groove_in_the_events_colours()
    {
        using var game = Start(midAutumn);
        game.Play("tap @eventIcon \n wait 1 \n tap @tab1 \n wait 0.3");

        var meters = game.Stage.Canvas.FindAll<UIEventChallenge>().Select(panel => panel.progressMeter).ToArray();
        // Assert.All passes on an empty list, so this makes sure that there are panels to check.
        Assert.NotEmpty(meters);
        Assert.All(meters, meter => Assert.Equal(Running.ColorMain, meter.MeterImg.Color));
        Assert.All(meters, meter => Assert.Equal(Running.ColorMainLighter, meter.MeterBgImg.Color));
    }

    [Fact]
    public void Saved_goals_are_clamped_and_a_claimed_one_is_stepped_over()
    {
        using var game = Start(midAutumn);
        // The first and third goals are saved as claimed and the second is not, while its counter
        // is larger than a 64-bit integer can hold.
        EncryptedPlayerPrefs.SetInt("IsClaimed_mid-autumn_gems_goal-1", 1);
        EncryptedPlayerPrefs.SetString("GoalCounter_mid-autumn_gems_goal-2", "100000000000000000000");
        EncryptedPlayerPrefs.SetInt("IsClaimed_mid-autumn_gems_goal-3", 1);

        Running.Load();
        var challenge = Running.Challenges.Single(each => each.Id == "gems");
        Assert.All(challenge.Goals, goal => Assert.Equal(goal.GetTargetValue(), goal.GoalCounter));
        // Loading steps over the first goal and stops at the second. Collecting that one steps
        // over the claimed third, and the index then rests on the last goal, 2, with the challenge
        // completed.
        Assert.Equal((1, false), (challenge.CurrentGoalIndex, challenge.IsCompleted));
        challenge.CurrentGoal.CollectReward();
        Assert.Equal((2, true), (challenge.CurrentGoalIndex, challenge.IsCompleted));
    }

    /// <summary>
    /// Each ticket takes its share of the full price, so the shares add up: six of 0.1 leave 400 of
    /// 1000. Twelve would take off 1200, and the price stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 1000)]
    [InlineData(0.1f, 6, 400)]
    [InlineData(0.1f, 12, 0)]
    [InlineData(0.15f, 3, 550)]
    public void Tickets_take_their_share_off_the_price(float share, int held, int price)
    {
        var ticket = new EventReductionTicket { Icon = null!, Title = "", MaxAmount = 12, PriceReduction = share };
        Assert.Equal(price, ticket.Discounted(1000, held));
    }

    [Fact]
    public void The_basket_is_refused_without_gems_and_then_paid_once_with_every_ticket()
    {
        using var game = Start(midAutumn);
        var (tickets, price) = (Running.TicketsHeld, EventsPlay.Dialog.CostToUnlockRemaining);
        // The tickets of the starting bonus are already held, which is why the price is lower from
        // the start.
        Assert.True(price < Running.BigRewardInitialCost);
        game.Play("tap @eventIcon \n wait 1 \n tap @buyBasket \n wait 1");
        Assert.IsType<NotEnoughGemsDialog>(DialogInteractionHandler.Instance.ActiveDialogs[^1]);
        Assert.Equal((tickets, false), (Running.TicketsHeld, Running.HasUnlockedBigReward));

        // Gives just the gems that are missing, so the purchase leaves none and a second one
        // couldn't be paid for.
        game.Play($"tap @close \n wait 1 \n give gems {price - Gems} \n tap @buyBasket \n tap @buyBasket \n wait 0.5");
        Assert.False(EventsPlay.Dialog.IsOpen);
        game.Play("crash 0 \n wait 0.1");
        Assert.Equal((0, true), (Running.TicketsHeld, Running.HasUnlockedBigReward));
        // With the purse emptied by the price, the balance is exactly what the basket's own gem
        // grants add.
        Assert.Equal(Running.BigRewardContents.OfType<GrantGems>().Sum(grant => grant.Amount), Gems);
    }

    [Theory]
    [MemberData(nameof(EventsAndZones))]
    public void An_events_pack_can_be_cancelled_and_is_sold_once(string name, int zone)
    {
        using var game = Start(new DateTime(2026, 1, 15), zone);
        Visit(game, Content.Get<EventContent>(name).Availability.GetAvailableDate().AddDays(1));
        var offer = Running.SpecialOfferForEvent!;
        // Both numbers are read before the purchase; the pack adds its gems and one cat level, and
        // the cancelled attempt must add nothing.
        var expected = (Gems + ((StandardPack)offer.BehaviourToInstantiate).GemAmountInOffer, CatLevels + 1);

        game.Play("tap @eventIcon \n wait 1 \n tap @tab0 \n wait 0.4");
        game.ScrollToEventOffer();
        game.CancelThenBuy(name, offer.ItemId);
        game.Play("crash 0 \n wait 1.5");

        Assert.Equal(expected, (Gems, CatLevels));
        // The dialog is built anew after the crash, so a missing button shows that the sale was
        // saved.
        Assert.Null(EventsPlay.Dialog.Node.Find($"buy-{name}"));
    }

    [Fact]
    public void The_starting_bonus_comes_once_a_season_and_the_season_is_forgotten_after_it()
    {
        using var game = Start(midAutumn);
        var bonus = Running.StartingBonus.Count;
        Running.Challenges[0].CurrentGoal.Complete();
        Visit(game, midAutumn.AddDays(1));
        // A visit on the next day of the same season adds no second bonus and keeps the completed
        // goal.
        Assert.Equal((bonus, true), (Running.TicketsHeld, Running.Challenges[0].CurrentGoal.IsCompleted));

        Visit(game, midAutumn.AddDays(40));
        // No event is on by then, so the tickets are read from the content and not through
        // Running.
        Assert.Equal(0, Content.Get<EventContent>("mid-autumn").TicketsHeld);

        Visit(game, midAutumn.AddYears(1));
        // A year later the bonus comes again, and the goal completed last season is open once
        // more.
        Assert.Equal((bonus, false), (Running.TicketsHeld, Running.Challenges[0].CurrentGoal.IsCompleted));
    }

    [Fact]
    public void The_info_page_follows_the_away_earnings_once_a_day()
    {
        using var game = Start(midAutumn);
        game.Play("give-cat crew-elder \n restart 0");
        bool OpensAfter(double seconds)
        {
            game.Play($"away {seconds} \n wait 3.5 \n tap @collectAway \n wait 1.5");
            var isOpen = EventsPlay.Dialog.IsOpen;
            // Closing the page lets the next call see whether it opens by itself and not that it
            // was left open.
            EventsPlay.Dialog.Close(false);
            return isOpen;
        }

        // The page opens after the first hour. Half a day later it is too soon, and another half
        // makes a full day since it opened.
        Assert.Equal([true, false, true], new[] { 3600, Day / 2, Day / 2 }.Select(OpensAfter));
    }

    [Fact]
    public void Every_goal_of_the_year_can_be_claimed_in_turn_and_the_tournament_fish_come_with_them()
    {
        using var game = Start(new DateTime(2026, 1, 15));
        // The names stand in the order in which their events come after 15 January, so each visit
        // moves the clock forward.
        foreach (var name in new[] { "spring-festival", "dragon-boat", "mid-autumn", "new-year" })
        {
            Visit(game, Content.Get<EventContent>(name).Availability.GetAvailableDate().AddDays(1));
            game.Play("tap @eventIcon \n wait 1");
            foreach (var challenge in Running.Challenges)
                while (!challenge.IsCompleted)
                {
                    challenge.CurrentGoal.NotifyProgress(challenge.CurrentGoal.GetTargetValue());
                    game.Play("wait 0.2 \n tap @claimGoal \n wait 0.8");
                }
            game.Play("tap @close \n wait 1");
        }

        // The tournament's own fish never reach the book inside a run, so the year's events are where they are won.
        Assert.All(
            Content.All<FishAttributes>().Where(kind => $"{kind.FishType}".StartsWith("SpecialTournament")),
            kind => Assert.True(FishBook.Instance.GetFishInfo(kind)?.IsCaught, kind.Name));
    }

    /// <summary>
    /// Unlocks the events for the test, since no icon comes before that even inside a window.
    /// </summary>
    static GameSession Start(DateTime clock, int zone = 8)
    {
        var game = StartAt(clock, zone);
        game.UnlockEvents();
        return game;
    }

    /// <summary>
    /// The time is the player's local time, turned into the seconds the game stays away, so it must
    /// lie ahead of the clock. The wait gives the icon time to appear or stay away before a test
    /// looks.
    /// </summary>
    static void Visit(GameSession game, DateTime time)
    {
        game.Restart(Clock.Until(Clock.ToUtc(time)).TotalSeconds);
        game.Wait(1.5);
    }
}
