/*
 * Plays the December calendar in a simulated game whose clock the test sets, and compares gems,
 * icon and dialog before and after presents are opened. Start prepares a session past the first
 * quest, because the icon stays away during it, which the last test shows with a session built by
 * hand. GoTo then jumps from date to date, DropPresent and TapPresent open a present, and Play
 * runs short scripts of taps, waits and crashes. The properties read the managers' singletons
 * afresh at each use, so a gem count needed for comparison has to be saved before the step that
 * pays.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public sealed class ChristmasTests
{
    const int Day = 24 * 3600;

    static DailyChristmasManager Calendar => DailyChristmasManager.Instance;

    /// <summary>
    /// Asks the notification list rather than the screen, so it turns true once the calendar's
    /// notice is active, wherever the player is.
    /// </summary>
    static bool HasIcon => InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyChristmasGift>();

    static bool IsOpen =>
        DialogInteractionHandler.Instance.ActiveDialogs.OfType<INotifyChristmasCalendarDialog>().Any();

    /// <summary>
    /// The offsets put the player west of, on and east of UTC, so a day counted by UTC instead of
    /// by the local clock would pay the wrong row.
    /// </summary>
    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void Every_kind_of_day_pays_its_present_in_a_game_left_running_all_December(int utcOffset)
    {
        using var game = Start(new DateTime(2026, 11, 30, 23, 55, 0), utcOffset);
        Assert.False(HasIcon);

        // The days come from the content and must ascend, because the clock is moved forward from
        // one to the next.
        foreach (var day in Content.Settings<ChristmasSettings>().DailyRewards.AvailableStreaksOrderedAsc)
        {
            GoTo(game, new DateTime(2026, 12, day, 0, 1, 0));
            var (row, gems) = (Calendar.GetDailyGiftContentPossibilitiesForStreak(day), Gems);
            game.DropPresent();
            game.TapPresent(3.5);
            if (row.CrewMember is not null)
                game.Play("tap @newCrewCard \n wait 1");
            // On a day with stars the present takes one more tap and then shows the bonus offer,
            // which is left unbought here so that the gem range below covers the present alone.
            if (row.Visuals.Stars > 0)
            {
                game.TapPresent(3.5);
                Assert.True(Screen.CanPress("@buy-advent-calendar"));
            }

            game.TapPresent(1);
            Assert.InRange(Gems - gems, row.MinGems, row.MaxGems);
            Assert.False(IsOpen || HasIcon);
            // Without a crew member the level is null, which differs from 0, so the check passes;
            // with one, the level must have risen from 0.
            Assert.NotEqual(0, row.CrewMember?.CurrentLevel);
            if (row.Fish is { } fish)
                Assert.Contains(FishBook.Instance.Fishes, entry => entry.FishType == fish.FishType && entry.IsCaught);
        }

        GoTo(game, new DateTime(2026, 12, 26, 0, 1, 0));
        Assert.False(HasIcon);
        // Presents taken this year must not block the next: the icon is back on 25 December 2027,
        // two minutes before the last day ends.
        GoTo(game, new DateTime(2027, 12, 25, 23, 58, 0));
        Assert.True(HasIcon);
    }

    [Fact]
    public void Hasty_taps_pay_one_present_and_a_crash_brings_no_second()
    {
        using var game = Start(new DateTime(2026, 12, 5, 12, 0, 0));
        var (row, gems) = (Calendar.GetDailyGiftContentPossibilitiesForStreak(5), Gems);
        game.DropPresent();
        // The taps come quicker than the present opens, so the dialog is still up afterwards
        // although the gems have been paid, once.
        for (var tap = 0; tap < 8; tap++)
            game.TapPresent(0.1);
        Assert.True(IsOpen);
        var paid = Gems;
        Assert.InRange(paid - gems, row.MinGems, row.MaxGems);

        game.Play("crash 5 \n wait 2");
        Assert.Equal((paid, false), (Gems, HasIcon));
        game.Play($"away {Day} \n wait 1");
        Assert.True(HasIcon);
    }

    [Fact]
    public void A_calendar_closed_unopened_comes_back_and_one_left_open_closes_at_midnight()
    {
        using var game = Start(new DateTime(2026, 12, 25, 23, 58, 0));
        var gems = Gems;
        game.Play("tap @christmasIcon \n wait 1 \n tap @close \n wait 2");
        game.DropPresent();
        game.TapPresent(0.3);
        // Two minutes from 23:58 on the 25th lead past midnight, when the calendar is over; the
        // dialog closes by itself, and the single tap so far has paid nothing.
        game.Play("away 120 \n wait 2");
        Assert.Equal((false, false, gems), (IsOpen, HasIcon, Gems));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void The_bonus_offer_shows_what_it_paid_and_collects_no_second_present(int utcOffset)
    {
        using var game = Start(new DateTime(2026, 12, 6, 12, 0, 0), utcOffset);
        game.DropPresent();
        game.TapPresent(1.6);
        game.TapPresent(3.5);
        // Saved after the day's own present has paid, so any later difference comes from the bonus
        // offer.
        var gems = Gems;
        game.Play("tap @buy-advent-calendar \n wait 1 \n cancel-purchase \n wait 1");
        Assert.Equal(gems, Gems);

        game.Play("tap @buy-advent-calendar \n wait 1 \n confirm-purchase \n wait 2.5");
        var tiles = game.Stage.Canvas.Find("present")!.FindAll<DailyRewardItem>();
        Assert.Equal($"{Gems - gems}<sprite name=gem>", tiles.First().Node.FindAll<Label>().Single().Text);
        game.TapPresent(1);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_bonus_offer_paid_for_after_midnight_has_closed_the_calendar_is_still_handed_over()
    {
        using var game = Start(new DateTime(2026, 12, 6, 23, 59, 30));
        game.DropPresent();
        game.TapPresent(1.6);
        game.TapPresent(3.5);
        var gems = Gems;
        // The purchase is left pending from 23:59:30 until midnight has closed the dialog, so the
        // confirmation arrives with no calendar on screen to receive it.
        game.Play("tap @buy-advent-calendar \n wait 30");
        Assert.False(IsOpen);

        game.Play("confirm-purchase \n crash 0");
        var pack = (CalendarPack)Content.Settings<ChristmasSettings>().BonusOffer.BehaviourToInstantiate;
        Assert.InRange(Gems - gems, pack.MinGemAmountInOffer, pack.MaxGemAmountInOffer);
    }

    [Fact]
    public void No_present_is_offered_during_the_first_quest()
    {
        using var game = new GameSession(new SessionOptions { Clock = new DateTime(2026, 12, 5, 12, 0, 0) });
        game.Wait(2);
        // A gift is available by date, so it is the unfinished quest that holds the icon back.
        Assert.True(Calendar.IsGiftAvailable && !HasIcon);
    }

    static void GoTo(GameSession game, DateTime time)
    {
        // Chests and new fish would fill the side list, and keep the calendar's icon waiting for room.
        InnerGameNotifyManager.Instance.ClearIGNs();
        // The time given is local and is turned into UTC before the distance is measured. It must
        // lie ahead of the game's clock; the wait afterwards gives the icon time to appear.
        game.Away(Clock.Until(Clock.ToUtc(time)).TotalSeconds);
        game.Wait(3);
    }

    static GameSession Start(DateTime clock, int utcOffset = 0)
    {
        var game = StartAt(clock, utcOffset);
        game.PassFirstQuest();
        return game;
    }
}
