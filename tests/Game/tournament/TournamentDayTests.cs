/*
 * Plays tournament days through the screen and checks fees, placement, prizes and opponents. A
 * test usually enters and submits a score, moves the clock by a restart, crash or absence, then
 * looks at the manager and the database. The constructor unlocks the tournament and gives one crew
 * member. Places count from 0 in the code and from 1 on screen.
 */
namespace Tidewhisker.Tests;

/// <summary>Entries, the leaderboard and the prize, against the database that the game keeps itself.</summary>
public sealed class TournamentDayTests : IDisposable
{
    readonly GameSession game = new();

    public TournamentDayTests() => game.Play("skip-tutorial \n give-cat crew-cook \n unlock-tournament");

    static TournamentManager Tournaments => TournamentManager.Instance;
    static TournamentSettings Settings => Content.Settings<TournamentSettings>();
    static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_entry_is_free_and_the_next_is_charged_only_if_it_is_accepted()
    {
        var fee = Settings.CostAfterFirst;
        // With no gems at all, the first entry can succeed only if it is free.
        ResourceManager.Instance.TakeResource(ResourceType.Gems, Gems);
        game.OpenTournament();
        Assert.False(Screen.Offers("tournamentAction"));
        Submit(5000, "crew-cook");

        game.Play($"restart 0 \n wait 2 \n give gems {fee - 1} \n tap @tournamentIcon \n wait 1");
        game.Play($"tap @crewSlot1 \n wait 0.1 \n tap @pick-crew-cook \n expect 参赛 : {fee}");
        Assert.False(Screen.Offers("tournamentAction"));

        game.Play("give gems 1 \n wait 1");
        // Joining without a crew must be refused before payment, so the whole fee is still there
        // for the entry that follows.
        Tournaments.Join([]);
        Assert.Equal(fee, Gems);
        Submit(10);
        Assert.Equal(0, Gems);
        // The second run hands in far less than the first 5000, and the better score is kept. The
        // range leaves room for cash made during the run.
        Assert.InRange(TournamentDB.LocalPlayer.Score, 5000, 6000);
    }

    [Theory]
    [InlineData(0, "restart", 24)]
    [InlineData(1, "away", 13)]
    [InlineData(2, "crash", 13)]
    [InlineData(30, "away", 24 * 9)]
    public void The_prize_of_the_place_shown_is_paid_once_and_today_is_still_to_be_played(
        int place, string absence, int hours)
    {
        Submit(1, "crew-cook");
        var tie = TournamentDB.AllScores[place].Score;
        // Copies the score of the entry at the wanted place; the tie goes to the player, who takes
        // that place.
        TournamentDB.UpdateLocalPlayerScore(tie);
        Tournaments.SendScore(retryAttempt: true);
        Assert.Equal(place, TournamentDB.LocalPlayer.Placement);

        game.Play($"away 1 \n {absence} {hours * 3600} \n wait 2");
        // The first three places have prizes of their own and later ones share the fourth, so
        // place 30 reads Rewards[3].
        var (gems, prize) = (Gems, Settings.Rewards[Math.Min(place, 3)]);
        game.Play($"tap @tournamentIcon \n wait 1 \n expect 第{place + 1}名 \n expect 收集奖励: {prize}");
        var button = Screen.Locate("@tournamentAction");
        // The position is located once and tapped twice, so the second tap lands where the button
        // was and must not pay again. The crash then checks that the payment was saved.
        game.Tap(button);
        game.Tap(button);
        game.Play("crash 0 \n wait 3");

        Assert.Equal((gems + prize, 0), (Gems, Tournaments.GetReward()));
        Assert.Equal(hours % 24 == 0, Screen.CanPress("@tournamentIcon"));
        // After 13 hours, 40,000 more seconds make 86,800, just past a full day, and the
        // tournament can be played again.
        if (hours % 24 != 0)
            game.Play("away 40000 \n wait 2");
        Assert.Equal((Tournament.TournamentStatus.OnGoing, null, 0),
            (Tournaments.CurrentTournament!.Status, Tournaments.EntryFee, TournamentDB.LocalPlayer.Score));
    }

    [Fact]
    public void A_prize_waits_for_a_player_who_passes_it_by_day_after_day()
    {
        Submit(1, "crew-cook");
        // Eight days begin without the prize being collected, and it must neither lapse nor be
        // replaced.
        for (var day = 0; day < 8; day++)
            game.Play("restart 86400 \n wait 0.5");

        Assert.Equal(Settings.Rewards[^1], Tournaments.GetReward());
    }

    [Fact]
    public void Each_opening_puts_the_last_crew_back_and_no_cat_takes_two_slots()
    {
        game.Play("give-cat crew-rookie \n restart 0 \n wait 2");
        Submit(1, "crew-cook");
        game.OpenTournament();
        // These picks are abandoned by closing the dialog, so the next entry must start from
        // crew-cook alone, the crew of the last run.
        game.Play("tap @crewSlot0 \n wait 0.1 \n tap @pick-crew-rookie");
        game.Play("tap @crewSlot1 \n wait 0.1 \n tap @pick-crew-cook");
        game.Play($"tap @close \n wait 1 \n give gems {Settings.CostAfterFirst} \n enter-tournament");

        Assert.Equal(["crew-cook"], Tournaments.PreviouslyChosenCrewMembers.Select(cat => cat.AssetName));
    }

    [Fact]
    public void A_run_that_outlasts_the_window_gets_no_more_waters_and_no_prize()
    {
        // Starts the run with about 14 seconds of the window left, so the window closes long
        // before the run does.
        game.Play($"away {Tournaments.GetTimeRemaining() - 15} \n wait 1 \n enter-tournament crew-cook");
        game.WaitUntil(() => Tournaments.TimeLeft < 1, Settings.DurationInSeconds);
        Assert.Equal(0, DWHelper.CurrentDWLevel);

        game.Play("wait 2 \n expect-no 比赛结束 \n tap @tournamentIcon \n wait 1 \n expect 比赛结束 \n expect 没能算上");
        Assert.Equal(0, Tournaments.GetReward());
        game.Play("tap 关闭 \n wait 1");
        Assert.False(Screen.CanPress("@tournamentIcon"));
    }

    [Fact]
    public void Fifty_different_opponents_stay_for_the_day_and_only_improve()
    {
        var morning = Tournaments.GetAiData();
        game.Play("restart 3600 \n wait 1");
        var later = Tournaments.GetAiData();

        Assert.Equal(50, morning.DistinctBy(each => each.Username).Count());
        // Equal ids in equal order also make the Zip below compare each opponent with itself.
        Assert.Equal(morning.Select(each => each.Id), later.Select(each => each.Id));
        Assert.All(morning.Zip(later), pair => Assert.True(pair.Second.Score >= pair.First.Score));

        game.Play("restart 86400 \n wait 1");
        Assert.NotEqual(morning.Select(each => each.Id), Tournaments.GetAiData().Select(each => each.Id));
    }

    /// <summary>
    /// Gives the cash inside the run, where it counts towards the score, then submits through the
    /// dialog. Without crew arguments the entry names no cats.
    /// </summary>
    void Submit(int cash, params string[] crew)
    {
        game.EnterTournament(crew);
        game.Play($"give cash {cash} \n tap @tournamentIcon \n wait 1 \n tap 提交分数 \n wait 1");
    }
}
