/*
 * Checks that a seasonal event's cash goal ignores a tournament run, both the cash earned in it
 * and the real balance restored when the score is sent. The clock is set to a date within the
 * event.
 */
namespace Tidewhisker.Tests;

public class TournamentEventTests
{
    [Fact]
    public void An_event_counts_neither_the_cash_of_a_run_nor_the_real_cash_coming_back()
    {
        using var game = new GameSession(new SessionOptions { Clock = new DateTime(2026, 9, 22, 9, 30, 0) });
        game.Play("skip-tutorial \n give-cat crew-cook \n give cash 900 \n unlock-events \n unlock-tournament");
        var goal = Stage.Current.Canvas.FindAll<INotifyEventChallengesDialog>().Single().EventContent.Challenges
            .Select(challenge => challenge.CurrentGoal)
            .First(each => each is CollectResourceGoal { ResourceTypeToCount: ResourceType.Cash });
        game.EnterTournament("crew-cook");
        // Read after entering, so only the 500 given in the run and the restored cash could move
        // it.
        var before = goal.GoalCounter;

        game.Play("give cash 500");
        TournamentManager.Instance.SendScore(retryAttempt: false);

        Assert.Equal((before, false), (goal.GoalCounter, goal.IsCompleted));
    }
}
