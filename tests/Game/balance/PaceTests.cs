/*
 * Lets the bot play a new game for at most 60 minutes, stopping once its logbook holds a regain
 * time, and then holds the logbook's milestones to set ranges.
 */
namespace Tidewhisker.Tests;

public sealed class PaceTests
{
    [Fact]
    public void The_bot_plays_a_new_game_through_the_tutorial_to_its_first_prestige_at_a_good_pace()
    {
        using var game = new GameSession();
        var bot = new Bot(game);
        var log = bot.Logbook;

        bot.Play(minutes: 60, until: () => log.RegainMinutes is not null);

        Assert.Empty(TutorialPlay.StepsLeft);
        Assert.InRange(log.FirstUpgradeSeconds!.Value, 0, 60);
        Assert.InRange(log.Levels[1].PlayedMinutes, 2, 6);
        Assert.InRange(log.FirstPrestigeMinutes!.Value, 20, 60);
        Assert.InRange(log.RegainMinutes!.Value, 0, log.Levels[^1].PlayedMinutes / 2);
        Assert.Contains("first-prestige", log.Quests.Keys);
        Assert.InRange(log.LongestWaitSeconds, 0, 90);
        // The last water is left out because the run can stop before its boss is beaten.
        Assert.All(log.Levels.SkipLast(1), water => Assert.True(water.Boss is { Beaten: true, Touches: > 1 }));
    }
}
