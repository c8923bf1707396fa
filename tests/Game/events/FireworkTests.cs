/*
 * Fires rockets in a simulated game and checks the catch, the cooldown, the button's visibility
 * and the supply of new rockets. Outside the event the button depends on owning a rocket; during
 * the event it stays when none is left and leads to videos and the shop. The tests act through
 * scripted taps and read the result from the consumable count, the button's text and the event's
 * challenges.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public class FireworkTests
{
    const int FireworksInAShow = 5;

    static int Rockets => ConsumableManager.Instance.GetAmount(FireworkFishingManager.Instance.Firework);

    [Fact]
    public void A_rocket_brings_up_fish_catches_those_under_it_and_cools_down()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n wait 1");
        Assert.False(Screen.Offers("fireworkButton"));

        game.Play("give-consumable firework 3 \n wait 1");
        var (caught, zoom) = (new List<FishBehaviour>(), Camera.Main.OrthographicSize);
        Base_GameCatcher.OnFishCollected += caught.Add;
        // The second tap, half a second after this one, falls into the cooldown, so three rockets
        // become two and not one.
        game.Tap("@fireworkButton");
        var bystander = FishPlay.Moor(FishBehaviour.FishType.DW1, new Vector2(0.3f, -3.4f));
        game.Play("wait 0.5 \n tap @fireworkButton \n wait 2 \n expect 4s");

        Assert.Equal(2, Rockets);
        Assert.Contains(bystander, caught);
        // The catch must exceed five times the skill's amount: were that 2, ten fish would not do
        // and eleven would.
        Assert.True(caught.Count > FireworksInAShow * ValueModifier.WholeTotalOf<Skills.FireworkFishAmount>());
        game.Play("wait 4 \n expect 发射鱼雷");
        Assert.Empty(game.Stage.World.FindAll<FireworkBehaviour>());
        Assert.Equal(zoom, Camera.Main.OrthographicSize, 0.01);
        game.Tap("@fireworkButton");
        Assert.Equal(1, Rockets);

        TournamentManager.Instance.IsInsideTournament = true;
        // 6.5 seconds after a launch the button was ready again above, so it is the tournament
        // that hides it now, not the cooldown.
        game.Play("wait 6.5");
        Assert.False(Screen.Offers("fireworkButton"));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void In_the_event_rockets_count_for_its_goal_and_two_more_a_day_come_from_videos(int zone)
    {
        using var game = StartAt(new DateTime(2027, 1, 31, 23, 58, 0), zone);
        game.UnlockEvents();
        Assert.False(Screen.Offers("fireworkButton"));

        // 180 seconds after 23:58 on 31 January it is 00:01 on 1 February, and the event is
        // running.
        game.Play("restart 180 \n wait 1");
        var running = EventsPlay.Dialog.EventContent;
        // Leaves exactly one rocket, so the next launch empties the stock and the button offers
        // more instead of firing.
        ConsumableManager.Instance.Consume(running.StartingBonus.Consumable, Rockets - 1, default);
        game.Play("wait 0.5 \n tap @fireworkButton \n expect 获取更多");
        Assert.Equal(2, running.Challenges.Single(each => each.Id == "rockets").TotalProgress);

        const string askForMore = "wait 1.5 \n tap @fireworkButton \n wait 0.5";
        game.Play($"{askForMore} \n tap @rocketForAd \n cancel-ad");
        Assert.Equal(0, Rockets);
        // Each rocket won is fired at once, because the button asks for more only while none is
        // left.
        for (var video = 0; video < FireworkFishingManager.MAX_ROCKETS_FROM_ADS_PER_DAY; video++)
            game.Play($"{askForMore} \n tap @rocketForAd \n watch-ad \n wait 1 \n tap 发射鱼雷");
        // A minute later it is still the same day, so the allowance stays used up across the
        // restart; a full day later it is back at two.
        game.Play($"restart 60 \n {askForMore} \n expect 0/2");
        Assert.False(Screen.CanPress("@rocketForAd"));

        game.Play($"restart 86400 \n {askForMore} \n expect 2/2 \n tap @rocketsInShop \n wait 1");
        Assert.Equal(ScreenManager.Screen.Shop, ScreenManager.Instance.CurrentScreen);
        game.Restart(EventsPlay.Dialog.EventContent.SecondsLeftOnEvent + 1);
        game.Wait(1);
        Assert.False(Screen.Offers("fireworkButton"));
    }

    [Fact]
    public void The_purchase_confirmation_ignores_a_tap_that_comes_too_soon()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        RocketItemPurchaseConfirmTween.Instance.Open(12);
        // The first tap comes right after opening and must leave the confirmation standing for the
        // second, a second later, to close.
        game.Play("tap @rocketsBought \n wait 1 \n expect 枚鱼雷已装船 \n tap @rocketsBought \n wait 0.5");
        Assert.False(Screen.CanPress("@rocketsBought"));
    }
}
