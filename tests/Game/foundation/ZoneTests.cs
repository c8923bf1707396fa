namespace Tidewhisker.Tests;

/// <summary>
/// The player closes the game shortly before a change of the wall clock, or in one zone, and opens it after, or in
/// another. What is measured must be the real time between, and the calendar must be the one the player sees.
/// </summary>
public sealed class ZoneTests
{
    const int Minute = 60;

    static Skill Watchman => Content.Settings<AwaySettings>().AfkTimeSkill;
    static Skill Bonus => SkillManager.Instance.FishValueBonusSkill;
    static SpecialOffer Starter => Content.Get<SpecialOffer>("starter");

    /// <summary>Where the game is closed, at what wall-clock time, where it is opened, and how much later.</summary>
    public static TheoryData<string, string, string, int> Journeys => new()
    {
        // Berlin springs forward at 02:00 and falls back at 03:00, on the last Sundays of March and October.
        { "Europe/Berlin", "2027-03-28T01:50:00", "Europe/Berlin", 20 * Minute },
        { "Europe/Berlin", "2027-10-31T02:55:00", "Europe/Berlin", 20 * Minute },
        // New York springs forward on the second Sunday of March and falls back on the first of November, at 02:00.
        { "America/New_York", "2027-03-14T01:50:00", "America/New_York", 20 * Minute },
        { "America/New_York", "2027-11-07T01:55:00", "America/New_York", 20 * Minute },
        // Sydney, the other way round: back at 03:00 on the first Sunday of April, forward at 02:00 in October.
        { "Australia/Sydney", "2027-04-04T02:50:00", "Australia/Sydney", 20 * Minute },
        { "Australia/Sydney", "2027-10-03T01:50:00", "Australia/Sydney", 20 * Minute },
        // A zone that keeps one time all year.
        { "Asia/Shanghai", "2027-03-28T01:50:00", "Asia/Shanghai", 20 * Minute },
        // Flown east, and flown west: the wall clock leaps ahead or falls behind by hours.
        { "Europe/Berlin", "2027-06-01T12:00:00", "Asia/Tokyo", 20 * Minute },
        { "Asia/Tokyo", "2027-06-01T12:00:00", "America/New_York", 20 * Minute },
    };

    [Theory, MemberData(nameof(Journeys))]
    public void Time_away_is_real_time_whatever_the_wall_clock_did(string zone, string closed, string opened, int away)
    {
        using var game = new GameSession(new()
        {
            Zone = SimulatedClock.FindZone(zone),
            Clock = DateTime.Parse(closed, CultureInfo.InvariantCulture),
        });
        game.SkipTutorial();
        Watchman.SetCurrentLevel(1, LevelChange.Initialization);
        game.EarnStarterOffer();
        Bonus.SetCurrentLevel(1, LevelChange.Initialization);
        Bonus.Activate();
        var (offerLeft, activated) = (Starter.TotalSecondsLeftOnDuration, game.Clock.GetTimestamp());
        game.Wait(1);

        game.Clock.Zone = SimulatedClock.FindZone(opened);
        game.Restart(away);
        game.Wait(3);

        // 20 minutes is a third of an hour.
        game.Play("expect 老板你已经离开超过 0.3/ \n expect-no 时间倒流");
        var played = game.Clock.GetElapsedTime(activated).TotalSeconds;
        Assert.InRange(played, away, away + 10);
        Assert.Equal(Math.Max(0, Bonus.Duration - played), Bonus.GetTotalSecondsLeftOnDuration(), tolerance: 0.1);
        Assert.Equal(offerLeft - played, Starter.TotalSecondsLeftOnDuration, tolerance: 0.1);
    }

    [Theory, MemberData(nameof(Journeys))]
    public void The_daily_catch_comes_once_a_day_of_the_players_calendar(
        string zone, string closed, string opened, int _)
    {
        using var game = new GameSession(new()
        {
            Zone = SimulatedClock.FindZone(zone),
            Clock = DateTime.Parse(closed, CultureInfo.InvariantCulture),
        });
        game.SkipTutorial();
        var gifts = DailyGiftManager.Instance;
        gifts.OpenAndCollect();
        Assert.False(gifts.IsGiftAvailable);

        game.Clock.Zone = SimulatedClock.FindZone(opened);
        var tomorrow = Clock.LocalNow.Date.AddDays(1);
        game.Restart(Clock.Until(Clock.ToUtc(tomorrow.AddMinutes(-5))).TotalSeconds);
        Assert.False(gifts.IsGiftAvailable);
        game.Restart(10 * Minute);
        Assert.True(gifts.IsGiftAvailable && gifts.IsWithinStreak);
        Assert.Equal(tomorrow.Day, gifts.Now.Day);
    }

    [Theory]
    [InlineData("clock -3600 \n away 60")]
    [InlineData("away -3600")]
    [InlineData("restart -3600")]
    [InlineData("clock -3600 \n restart 60")]
    public void A_clock_set_back_an_hour_is_still_caught(string setBack)
    {
        using var game = new GameSession(new() { Zone = SimulatedClock.FindZone("Europe/Berlin") });
        game.Play($"skip-tutorial \n wait 1 \n {setBack} \n wait 2 \n expect 时间倒流");
    }

    [Fact]
    public void A_save_with_wall_clock_times_loads_as_real_time_once()
    {
        using var game = new GameSession(new()
        {
            Zone = SimulatedClock.FindZone("Europe/Berlin"),
            Clock = new DateTime(2027, 6, 1, 12, 0, 0),
        });
        game.SkipTutorial();
        Watchman.SetCurrentLevel(1, LevelChange.Initialization);
        game.Wait(1);

        // Saves written before the game kept instants held the plain ticks of the wall clock.
        game.Stage.SaveNow();
        foreach (var key in (string[])["wentOffline", "KEY_LAST_REGISTERED_TIME"])
            EncryptedPlayerPrefs.SetNumber(key, Clock.LocalNow.Ticks);
        Preferences.Current.Commit();
        Preferences.Current.WaitForDisk();
        game.Crash(30 * Minute);
        game.Wait(3);
        game.Play("expect 老板你已经离开超过 0.5/ \n expect-no 时间倒流 \n tap @collectAway");

        game.Restart(30 * Minute);
        game.Wait(3);
        game.Play("expect 老板你已经离开超过 0.5/ \n expect-no 时间倒流");
    }

    [Fact]
    public void A_new_game_has_been_away_for_no_time()
    {
        using var game = new GameSession();
        game.Wait(2);
        Assert.Contains(game.Log.Lines, line => line.Message == "Back after 0 s away.");
    }
}
