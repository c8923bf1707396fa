/*
 * Plays the egg hunt on a clock set by the test and checks when it opens and closes, what eggs and
 * basket pay, and that neither a restart nor a crash pays again. Start opens a session on a
 * morning inside the event unless a test names another time. FindEgg and HatchEgg take an egg,
 * while scripts buy the basket, whose price falls as eggs are found. Expected sums are worked out
 * from the balance and the content before the step that pays, since the manager and the balance
 * change with it.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public sealed class EasterTests
{
    const int Day = 24 * 3600;

    static EasterManager Hunt => EasterManager.Instance;

    static bool HasIcon => InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyEasterEvent>();

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void The_hunt_opens_and_closes_at_local_midnight(int utcOffset)
    {
        using var game = Start(new DateTime(2027, 3, 31, 23, 58, 0), utcOffset);
        Assert.False(HasIcon || Screen.CanPress("@egg0"));

        // 120 seconds from 23:58 on 31 March reach 1 April local time, with the offset under test.
        game.Play("away 120 \n wait 3");
        Assert.True(HasIcon && Screen.CanPress("@egg0"));
        var left = Clock.Until(Clock.ToUtc(Content.Settings<EasterSettings>().Availability.GetExpireDate()));
        Assert.Equal(left.TotalSeconds, Hunt.SecondsLeftOnEvent, tolerance: 1);

        // Comes back with about a minute of the event left, when the hunt must still be on; the 60
        // seconds that follow carry it over the end.
        game.Play($"restart {Hunt.SecondsLeftOnEvent - 60} \n wait 2");
        Assert.True(HasIcon && Screen.CanPress("@egg0"));
        game.Play("away 60 \n wait 2");
        Assert.False(HasIcon || Screen.CanPress("@egg0"));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void Each_day_played_hides_one_egg_and_the_basket_ends_the_hunt(int utcOffset)
    {
        using var game = Start(utcOffset: utcOffset);
        var prices = new List<int>();
        for (var id = 0; id < Hunt.MaxEggsCount; id++)
        {
            var content = Hunt.GetEggPrefab(id).Content;
            // An egg may hold the same item twice. Distinct keeps its stock from being counted
            // twice, while the check below adds the full number of items: two of one kind raise a
            // stock of 3 to 5.
            var (gems, copies) = (Gems, content.Items.Distinct().Sum(item => item.CurrentItemAmount));
            Assert.Null(game.Stage.Canvas.Find($"egg{id + 1}"));
            prices.Add(Hunt.CostToUnlockRemaining);
            game.FindEgg(id);
            game.HatchEgg();
            Assert.Equal(gems + content.GemAmount, Gems);
            Assert.Equal(copies + content.Items.Count, content.Items.Distinct().Sum(item => item.CurrentItemAmount));
            // Two days pass after each egg, so the seven eggs are found from 2 April to 14 April,
            // and the next egg has had its day to appear.
            game.Play($"away {2 * Day} \n wait 2.5");
        }

        // Each price was read before that day's egg was found, so 1000 is the price with no egg
        // and the final 100 the price with six.
        Assert.Equal([1000, 800, 600, 400, 200, 100, 100], prices);
        game.Play("give gems 100");
        var (basket, before, owned) = (Hunt.BasketContent, Gems, Hunt.BasketContent.Item.CurrentItemAmount);
        game.Play("tap @easterIcon \n wait 1 \n tap @buyEasterBasket \n wait 0.5");
        Assert.False(HasIcon);

        game.Play("crash 0 \n wait 2");
        // Read again so that item and crew member are those of the game loaded after the crash;
        // the balance and the item count from before were saved as plain numbers.
        basket = Hunt.BasketContent;
        Assert.Equal(
            (before - 100 + basket.GemAmount, owned + 1, 1, false),
            (Gems, basket.Item.CurrentItemAmount, basket.Crew.CurrentLevel, HasIcon));
    }

    [Fact]
    public void The_basket_is_refused_without_the_gems_and_sold_only_once()
    {
        using var game = Start();
        game.Play("tap @easterIcon \n wait 1 \n expect 1000 \n tap @buyEasterBasket \n wait 1");
        Assert.False(Hunt.HasUnlockedBigReward || DialogInteractionHandler.Instance.HasDialogActive());

        game.Play("give gems 3000");
        // No egg has been found, so the full 1000 is due, and the basket's own gems come back on
        // top.
        var expected = Gems - 1000 + Hunt.BasketContent.GemAmount;
        game.Play("tap @easterIcon \n wait 1 \n tap @buyEasterBasket \n wait 3 \n tap @newCrewCard \n wait 1");
        game.Play("tap 关闭 \n wait 1");
        Assert.Equal(expected, Gems);
        // Buying the basket early does not end the hunt while there are eggs to find.
        Assert.True(HasIcon && Screen.CanPress("@egg0"));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("crash")]
    public void An_egg_left_in_its_opening_scene_pays_once(string ending)
    {
        using var game = Start();
        var expected = Gems + Hunt.GetEggPrefab(0).Content.GemAmount;
        game.FindEgg(0);
        game.Play("tap @hatchEgg \n tap @hatchEgg \n tap @hatchEgg \n wait 1 \n expect 明天再来");
        // The game is ended twice: the first return may complete what the scene left open, and the
        // second shows that it is not paid once more.
        game.Play($"{ending} 5 \n wait 1 \n {ending} 5 \n wait 1");
        Assert.Equal(expected, Gems);
        Assert.False(Screen.CanPress("@egg0") || Screen.CanPress("@eggCover1"));
    }

    [Fact]
    public void The_hunt_waits_out_a_tournament_run()
    {
        using var game = Start();
        game.Play("give gems 500 \n give-cat crew-rookie \n give-cat crew-cook \n give-cat crew-pirate");
        game.UnlockTournament();
        game.EnterTournament("crew-rookie", "crew-cook", "crew-pirate");
        game.Wait(1.1);
        Assert.False(HasIcon || Screen.CanPress("@egg0"));

        game.PlayTournamentRun();
        game.Wait(3);
        // Single also fails on two notices, so coming back from the run must not add a second one.
        Assert.Single(InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyEasterEvent>());
        Assert.NotNull(game.Stage.Canvas.Find("egg0"));
    }

    static GameSession Start(DateTime? clock = null, int utcOffset = 0)
    {
        // The default is 2 April 2027 at 9:30, well inside the hunt and far from midnight, so
        // short waits cannot change the day.
        var game = StartAt(clock ?? new DateTime(2027, 4, 2, 9, 30, 0), utcOffset);
        game.Wait(2);
        return game;
    }
}
