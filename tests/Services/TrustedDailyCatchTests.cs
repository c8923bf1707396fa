using static Tidewhisker.Tests.LoopbackServer;

namespace Tidewhisker.Tests;

public sealed class TrustedDailyCatchTests : IDisposable
{
    // An hour ahead of the device, so that the answer can be told from the device's clock.
    const string Date = "Date: Sat, 4 May 2030 13:00:00 GMT";

    readonly LoopbackServer server = new(_ => Response(header: Date));
    readonly GameSession game = new(new() { Zone = TimeZoneInfo.Utc, Clock = new(2030, 5, 4, 12, 0, 0) });

    public TrustedDailyCatchTests()
    {
        game.SkipTutorial();
        game.ClaimQuest();
        game.Restart(meanwhile: () => game.WriteSettings(new { timeServers = new[] { $"http://{server.Host}" } }));
        game.AwaitNetwork(() => TimeManager.Instance.RealNow != Clock.LocalNow);
        game.Wait(2);
    }

    static DailyGiftManager Gifts => DailyGiftManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_game_left_running_for_days_is_offered_each_days_catch()
    {
        game.PullDailyCatch();
        for (var day = 2; day <= 3; day++)
        {
            // A day of play, in long frames: the trusted clock runs on with the device's.
            for (var hour = 0; hour < 24; hour++)
            {
                game.Clock.Advance(TimeSpan.FromHours(1));
                game.Step();
            }
            game.Wait(1);
            Assert.True(Gifts.HasCreatedIGN);
            game.PullDailyCatch();
            Assert.Equal(day, Gifts.CurrentDayStreak);
        }

        game.Clock.Advance(TimeSpan.FromDays(-1));
        game.Wait(1);
        Assert.False(TimeManager.Instance.IsLocalTimeWithinReasonableDiffFromRealTime());
    }
}
