/*
 * Checks what the game pays for time away, whether the window was minimised or the game closed or
 * crashed. The constructor registers a Trawler with a huge, steady income and records each
 * collected payout, and the tests then move time with Away, Restart or a script. AssertWorth turns
 * cash back into seconds, so expectations are written as time. Tests that are paid across a
 * restart measure the change in Cash instead of relying on the recorded payouts. The test class is
 * built anew for each case, so payouts starts empty.
 */
namespace Tidewhisker.Tests;

public sealed class AwayEarningsTests : IDisposable
{
    const int Hour = 3600;
    const int Week = 7 * 24 * Hour;

    // Longer than a whole number of seconds can hold.
    const double Ages = 100.0 * 365 * 24 * Hour;

    readonly GameSession game = new();
    readonly List<BigInteger> payouts = [];

    public AwayEarningsTests()
    {
        game.SkipTutorial();
        // Level 1 allows two hours away: one level more shows 3.0 below, and a level adds one
        // hour.
        Watchman.SetCurrentLevel(1, LevelChange.Initialization);
        Offline_Manager.Instance.RegisterGPMGenerator(new Trawler());
        Offline_Manager.Instance.OnAFKCashCollected += (cash, _) => payouts.Add(cash);
    }

    /// <summary>
    /// Pairs of seconds away and the multiplier expected, where 2 means that a video is watched.
    /// With the cap at two hours, (Week, 2) is worth 4 hours.
    /// </summary>
    public static TheoryData<double, int> Absences =>
        [(30, 1), (Hour, 1), (Hour, 2), (Week, 1), (Week, 2), (Ages, 1)];

    static float Rate => SkillManager.Instance.GetCurrentTotalValueFor<Skills.AfkCollectedValueIncrease>();

    static Skill Watchman => Content.Settings<AwaySettings>().AfkTimeSkill;

    static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_pays_nothing() => game.Play("wait 3 \n expect-no 离线收益");

    [Theory, MemberData(nameof(Absences))]
    public void A_minimised_window_earns_up_to_the_cap(double seconds, int times)
    {
        game.Away(seconds);
        Collect(seconds, times);

        AssertWorth(Capped(seconds) * times, Assert.Single(payouts));
    }

    [Theory, MemberData(nameof(Absences))]
    public void A_closed_game_earns_up_to_the_cap(double seconds, int times)
    {
        // Cash is read before the restart, so that anything paid during the start itself is
        // counted. What is collected later comes in through the event, which leaves out cash from
        // other sources.
        var before = Cash;
        game.Restart(seconds);
        var paid = Cash - before;
        Offline_Manager.Instance.OnAFKCashCollected += (cash, _) => paid += cash;
        Collect(seconds, times);

        // Only the boat's own rod is left after a restart, and its catches are a matter of chance.
        var perMinute = Enumerable.Range(0, 50).Average(_ => (double)Offline_Manager.Instance.CurrentGPM) * Rate;
        // Paid cash over cash per minute, times 60, gives seconds, and dividing by the expected
        // seconds gives 1 for an exact match. The income varies from one reading to the next,
        // hence the average of 50 readings and the wide range.
        Assert.InRange((double)paid / perMinute * 60 / (Capped(seconds) * times), 0.55, 1.45);
    }

    [Fact]
    public void A_stay_within_the_time_lengthened_while_its_dialog_is_up_keeps_its_sentence()
    {
        game.Play("away 3600 \n wait 3");
        Watchman.LevelUpForFree();
        game.Play("expect 老板你已经离开超过 1.0/3.0 小时啦");
    }

    [Fact]
    public void A_video_multiplies_its_own_dialog_only_and_a_cancelled_one_nothing()
    {
        // The first video is cancelled and the second watched, so the hour pays double. The next
        // 50 seconds must pay singly, and so must the last hour, whose video is cancelled.
        game.Play("away 3600 \n wait 3 \n tap @doubleUp \n cancel-ad \n wait 1.5 \n tap @doubleUp \n watch-ad");
        game.Play("tap @collectAway \n away 50");
        game.Play("away 3600 \n wait 3 \n tap @doubleUp \n cancel-ad \n tap @collectAway");

        Assert.Collection(payouts,
            paid => AssertWorth(2 * Hour, paid), paid => AssertWorth(50, paid), paid => AssertWorth(Hour, paid));
    }

    [Fact]
    public void A_second_return_pays_the_open_dialog_after_its_video_and_then_shows_its_own()
    {
        // The second absence begins while the first dialog's video is running. The video must
        // double only the first hour, and the half hour gets a payout of its own.
        game.Play("away 3600 \n wait 3 \n tap @doubleUp \n away 1800 \n watch-ad \n wait 3 \n tap @collectAway");

        Assert.Collection(payouts, paid => AssertWorth(2 * Hour, paid), paid => AssertWorth(Hour / 2, paid));
    }

    [Theory]
    [InlineData("away 3600 \n restart 0", Hour)]
    [InlineData("away 3600 \n wait 35 \n crash 0", Hour)]
    [InlineData("away 3600 \n wait 3 \n away 1800 \n restart 0", 1.5 * Hour)]
    [InlineData("away 3600 \n wait 3 \n tap @doubleUp \n watch-ad \n crash 0", 2 * Hour)]
    [InlineData("away 3600 \n wait 3 \n tap @collectAway \n crash 0 \n restart 0", Hour)]
    public void No_stretch_of_time_is_lost_or_paid_twice(string script, double seconds)
    {
        // Cash is compared rather than payouts, because it carries over a restart. The last
        // restart must offer no dialog, which shows that the same time is not offered again. In
        // the third script 3600 + 1800 seconds make the 1.5 hours.
        var before = Cash;
        game.Play(script + "\n wait 3");
        if (Screen.CanPress("@collectAway"))
            game.Tap("@collectAway");
        game.Play("restart 0 \n wait 3 \n expect-no 离线收益");

        AssertWorth(seconds, Cash - before);
    }

    [Fact]
    public void Time_played_before_a_crash_is_not_time_away() =>
        game.Play("wait 200 \n crash 0 \n wait 3 \n expect-no 离线收益");

    [Fact]
    public void Closing_a_window_that_was_minimised_keeps_the_hours()
    {
        // Pausing by hand, without a return, leaves the window minimised when the game closes, so
        // the hour must be counted from the pause.
        game.Stage.Pause();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Play("restart 0 \n wait 3 \n expect 离开超过 1.0/");
    }

    [Fact]
    public void A_clock_turned_back_and_a_long_absence_in_a_tournament_pay_nothing()
    {
        game.Away(-Hour);
        TournamentManager.Instance.IsInsideTournament = true;
        game.Play("away 3600 \n wait 3");
        TournamentManager.Instance.IsInsideTournament = false;

        // This also passes when there are no payouts at all. The restart that follows shows that
        // the tournament hour is not kept to be paid later.
        Assert.All(payouts, paid => Assert.Equal(0, paid));
        game.Play("restart 0 \n wait 3 \n expect-no 离线收益");
    }

    [Fact]
    public void The_watchman_can_be_reached_from_the_dialog_and_lengthens_the_time_shown()
    {
        game.Play("away 360000 \n wait 3 \n tap @moreAwayTime \n wait 1");
        Assert.Equal(2, DialogInteractionHandler.Instance.ActiveDialogs.Count);

        // 360000 seconds are 100 hours, far above the cap, so after the level up both the time
        // away and the limit must show the new cap, one hour higher.
        var hours = Offline_Manager.MaxAllowedAfkTimeInSeconds / Hour + 1;
        Watchman.LevelUpForFree();
        game.Play(string.Create(CultureInfo.InvariantCulture, $"expect 老板你已经离开超过 {hours:F1}/{hours:F1} 小时啦"));
    }

    [Fact]
    public void Doubled_earnings_show_what_the_header_then_shows_as_paid()
    {
        game.Play("away 3333 \n wait 3 \n tap @doubleUp \n watch-ad \n wait 1.5");
        var shown = DialogInteractionHandler.Instance.ActiveDialogs.OfType<UIOfflineFishingDialog>().Single()
            .earnedText.Text;
        game.Play("tap @collectAway \n wait 1");

        // The header shows all the cash held, so the two texts can match only because the
        // Trawler's pay dwarfs what was there before.
        var header = game.Stage.Canvas.FindAll<CashPlate>().Single();
        Assert.Equal($"{header.cash.Text} {header.cashPostfix.Text}", shown);
    }

    static double Capped(double seconds) => Math.Min(seconds, Offline_Manager.MaxAllowedAfkTimeInSeconds);

    /// <summary>
    /// One hour pays 60 * PerMinute * Rate, so the divisions leave 60 minutes and the last factor
    /// makes 3600 seconds. The result may be off by one second.
    /// </summary>
    static void AssertWorth(double seconds, BigInteger cash) =>
        Assert.Equal(seconds, (double)cash / Trawler.PerMinute / Rate * 60, 1.0);

    /// <summary>
    /// Waits for the dialog, doubles it by a video if asked, and collects. An absence no longer
    /// than the threshold must be paid without a dialog, so there is nothing to tap, and in either
    /// case no collect button may be left.
    /// </summary>
    void Collect(double seconds, int times)
    {
        game.Wait(3);
        if (times > 1)
            game.Play("tap @doubleUp \n watch-ad \n expect 收益x2!");
        if (seconds > Content.Settings<AwaySettings>().AfkThresholdInSeconds)
            game.Tap("@collectAway");
        Assert.False(Screen.CanPress("@collectAway"));
    }

    /// <summary>Earns so much, so steadily, that the rod's luck does not show beside it.</summary>
    sealed class Trawler : IHasGPM
    {
        public const long PerMinute = 1_000_000_000_000;

        public BigInteger GetGPM() => PerMinute;
    }
}
