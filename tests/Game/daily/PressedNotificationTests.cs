/*
 * Checks which screen a pressed notification leads to, given its payload and what the game is
 * doing at that moment. The constructor gets past the tutorial for each case, so a test starts
 * from the main screen, and Shown is read after a short wait.
 */
using static Tidewhisker.Game.ScreenManager.Screen;

namespace Tidewhisker.Tests;

public sealed class PressedNotificationTests : IDisposable
{
    readonly GameSession game = new();

    public PressedNotificationTests() => game.SkipTutorial();

    static ScreenManager.Screen Shown => ScreenManager.Instance.CurrentScreen;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The word counts when it stands bare or as the text under "u". A number there, another key,
    /// an unclosed object, an array or a quoted string leaves the main screen up.
    /// </summary>
    [Theory]
    [InlineData("""{"u": "WheelBonus"}""", Shop)]
    [InlineData("WheelBonus", Shop)]
    [InlineData("""{"u": "DailyGift"}""", Main)]
    [InlineData("""{"u": 7}""", Main)]
    [InlineData("""{"wheel": "WheelBonus"}""", Main)]
    [InlineData("""{"u": "WheelBonus" """, Main)]
    [InlineData("""["WheelBonus"]""", Main)]
    [InlineData("\"WheelBonus\"", Main)]
    public void The_wheel_s_notification_opens_the_shop_and_the_others_leave_the_sea(string payload,
        ScreenManager.Screen expected)
    {
        game.Play($"press-notification {payload} \n wait 1");

        Assert.Equal(expected, Shown);
    }

    [Fact]
    public void An_offer_s_notification_opens_the_shop_only_while_an_offer_is_on()
    {
        Assert.False(SpecialOfferManager.Instance.IsAnySpecialOfferActive
            || HolidayOfferManager.Instance.IsAnyOffersActive());
        game.Play("press-notification SpecialOffer \n wait 1");
        Assert.Equal(Main, Shown);

        game.EarnStarterOffer();
        game.Play("press-notification SpecialOffer \n wait 1");
        Assert.Equal(Shop, Shown);
    }

    [Fact]
    public void The_wheel_s_notification_leaves_a_tournament_run_where_it_is()
    {
        game.Play("give-cat crew-cook \n unlock-tournament \n enter-tournament crew-cook \n wait 2");
        var during = Shown;
        game.Play("press-notification {\"u\": \"WheelBonus\"} \n wait 1");

        Assert.True(TournamentManager.Instance.IsInsideTournament);
        // Without this check the next one could pass with the shop already open before the press.
        Assert.NotEqual(Shop, during);
        Assert.Equal(during, Shown);
    }

    [Fact]
    public void A_payload_too_long_to_be_a_notification_s_is_not_read()
    {
        // The payload is well-formed and names the wheel, so only its length can keep the shop
        // closed.
        var padding = new string('x', 5000);
        Offline_Manager.Instance.OnPushNotificationReceived($$"""{"u": "WheelBonus", "x": "{{padding}}"}""");
        game.Wait(1);

        Assert.Equal(Main, Shown);
    }
}
