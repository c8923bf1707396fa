/*
 * Drives reward videos and the billing sheet and checks that an outcome is delivered once or not
 * at all. xUnit builds a new instance for each test, so the session and the rewards counter start
 * afresh. ShowVideo takes the callback, and the outcome then comes from WatchAd, CancelAd or a raw
 * message passed to Receive.
 */
namespace Tidewhisker.Tests;

public sealed class AdTests : IDisposable
{
    readonly GameSession game = new();
    int rewards;

    public AdTests() => game.SkipTutorial();

    static BigInteger CrownExp => ResourceManager.Instance.GetResourceAmount(ResourceType.CrownExp);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_pays_once_however_often_the_reward_is_reported()
    {
        var before = CrownExp;
        Ads.ShowVideo(ADS_Placement.None, () => rewards++);
        Assert.False(Ads.IsVideoAvailable);
        game.WatchAd();
        // Repeats the reward report after the video has paid; a second payout would show as 2
        // rewards or as more than 10 crown experience.
        Receive("""{"function": "receivedAdMsg", "msgType": 1, "adType": 2, "reward": 1}""");

        Assert.Equal((1, before + 10), (rewards, CrownExp));
        game.WaitUntil(() => Ads.IsVideoAvailable, 2);
    }

    [Fact]
    public void A_cancelled_video_pays_nothing_and_blocks_the_game_only_while_it_shows()
    {
        var before = CrownExp;
        Ads.ShowVideo(ADS_Placement.None, () => rewards++);
        game.Wait(1);
        Assert.False(Screen.CanPress("@settingsButton"));
        game.CancelAd();
        game.Wait(6);

        Assert.Equal((0, before), (rewards, CrownExp));
        Assert.True(Screen.CanPress("@settingsButton") && Ads.IsVideoAvailable && !SDKSupervisorDemo.ins.ADSPlaying);
    }

    /// <summary>
    /// The last number is 2^32 + 1, which cut down to 32 bits would become 1, the type used by the
    /// reward message above, so it must be rejected and not truncated.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{")]
    [InlineData("""{"function": "other"}""")]
    [InlineData("""{"function": "receivedAdMsg", "msgType": "one", "reward": 1}""")]
    [InlineData("""{"function": "receivedAdMsg", "msgType": 4294967297, "reward": 1}""")]
    public void A_garbled_message_is_logged_and_dropped(string message)
    {
        Ads.ShowVideo(ADS_Placement.None, () => rewards++);
        // Cleared after ShowVideo so that Single counts only what the message logs.
        game.Log.Lines.Clear();
        Receive(message);

        Assert.Single(game.Log.Lines);
        Assert.Equal(0, rewards);
    }

    [Theory]
    [InlineData("@confirmPurchase", true)]
    [InlineData("@cancelPurchase", false)]
    public void The_billing_sheet_answers_once_under_a_double_tap(string button, bool bought)
    {
        var answers = new List<bool>();
        GamePlatform.Current.Billing.Purchase("40gem", "宝石", "¥6", answers.Add);
        game.Play($"wait 0.5 \n expect ¥6 \n expect 不会收取任何费用 \n tap {button} \n tap {button} \n wait 1");

        Assert.Equal([bought], answers);
    }

    void Receive(string message) => game.Stage.Overlay.FindAll<AndroidSDKMsgHandler>().Single().ReceiveMessage(message);
}
