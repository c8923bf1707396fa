/*
 * Tests the poll from its first question to its invitation, and the count of visits behind the
 * cross promotion. Both run in a session of their own with the tutorial skipped.
 */
namespace Tidewhisker.Tests;

public sealed class PollTests : IDisposable
{
    readonly GameSession game = new();

    public PollTests() => game.SkipTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_poll_asks_three_different_questions_and_leaves_after_its_invitation()
    {
        var settings = Content.Settings<PollSettings>();
        List<ThisOrThatQuestion> asked = [];
        OffersPlay.OpenPoll();
        for (var step = 0; step < 4; step++)
        {
            game.WaitUntil(() => Screen.Offers("pollBottom"), 6);
            var candidates = step < 3 ? settings.ThisOrThatQuestions : settings.Invitations;
            // Single throws unless exactly one candidate is on screen, so a question shown in the
            // wrong step fails here.
            asked.Add(candidates.Single(question => Screen.Shows(question.BotText)));
            game.Play("tap @pollBottom \n wait 1.6");
            // The lower answer shows the votes that the top one leaves: with 37 percent on top, 63
            // must appear.
            Assert.Contains($"{100 - asked[^1].TopVotePercent}", Screen.Texts);
        }

        Assert.Distinct(asked);
        game.Play("wait 0.5 \n tap @shopButton");
    }

    [Fact]
    public void Starts_count_as_visits_and_so_do_returns_after_over_two_minutes()
    {
        game.Away(119);
        game.Restart();
        // Had the 119 seconds away counted as a visit, the count would already be what the next
        // check sees after 121, and this would be true. One visit later it is false again.
        Assert.False(FishAdManager.Instance.HasReachedStartUpThresholdForCrossPromo);
        game.Away(121);
        Assert.True(FishAdManager.Instance.HasReachedStartUpThresholdForCrossPromo);
        game.Restart();
        Assert.False(FishAdManager.Instance.HasReachedStartUpThresholdForCrossPromo);
    }
}
