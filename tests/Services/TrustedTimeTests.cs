/*
 * Checks how the game arrives at a time it trusts when its servers misbehave, and what it uses
 * until then. Each test writes a list of loopback servers into the settings during a restart, then
 * steps the game until RealNow leaves the device's clock. From there the simulated clock is moved
 * to see which time follows it.
 */
using static Tidewhisker.Tests.LoopbackServer;

namespace Tidewhisker.Tests;

public sealed class TrustedTimeTests : IDisposable
{
    const string Date = "Date: Sat, 4 May 2030 12:00:00 GMT";

    /// <summary>
    /// The same moment as Date, which the game reads as UTC in this zone; change the two together.
    /// </summary>
    static readonly DateTime serverTime = new(2030, 5, 4, 12, 0, 0);

    readonly GameSession game = new(new() { Zone = TimeZoneInfo.Utc });

    static DateTime RealNow => TimeManager.Instance.RealNow;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Servers_that_hang_fail_garble_lie_or_are_not_trusted_are_passed_over_until_two_agree()
    {
        // The failing, untrusted, lying and spare servers all give this same date. If the game
        // counted a failed or untrusted reply, it would agree with the liar and the wrong time
        // would win.
        const string wrong = "Date: Mon, 1 Jan 2035 00:00:00 GMT";
        using LoopbackServer
            hanging = new(_ => null),
            failing = new(_ => Response(header: wrong, status: 500)),
            garbled = new(_ => Response(header: "Date: teatime")),
            untrusted = new(_ => Response(header: wrong), NewCertificate()),
            liar = new(_ => Response(header: wrong)),
            sound = new(_ => Response(header: Date)),
            second = new(_ => Response(header: Date)),
            spare = new(_ => Response(header: wrong));
        Restart($"http://{hanging.Host}", $"http://{failing.Host}", $"http://{garbled.Host}",
            $"https://{untrusted.Host}", $"http://{liar.Host}", $"http://{sound.Host}", $"http://{second.Host}",
            $"http://{spare.Host}");
        game.AwaitNetwork(() => RealNow != Clock.LocalNow);

        game.Wait(60);
        // The minute of play must show in the trusted time, but the device's jump back of three
        // days must not.
        game.Clock.Advance(TimeSpan.FromDays(-3));

        // The liar answered first, and was outvoted by the two that agree; once two have agreed, no more are asked.
        Assert.Equal(serverTime.AddSeconds(60), RealNow, TimeSpan.FromSeconds(2));
        Assert.False(TimeManager.Instance.IsLocalTimeWithinReasonableDiffFromRealTime());
        Assert.Equal([1, 1, 1, 0],
            [liar.Requests.Count, sound.Requests.Count, second.Requests.Count, spare.Requests.Count]);
        // With this set the check passes, though the clocks are still three days apart.
        TimeManager.Instance.allowCheat = true;
        Assert.True(TimeManager.Instance.IsLocalTimeWithinReasonableDiffFromRealTime());
    }

    [Fact]
    public void The_device_clock_serves_until_a_later_try_succeeds_and_again_for_the_access_code()
    {
        var tries = 0;
        // Only the first request gets an unreadable date, so the game has to ask again by itself.
        // With one server listed, its single good date is enough.
        using var server = new LoopbackServer(_ => Response(header: ++tries == 1 ? "Date: teatime" : Date));
        Restart($"http://{server.Host}");
        game.AwaitNetwork(() => tries == 1);
        Assert.Equal(Clock.LocalNow, RealNow);

        // Simulated time has to pass before the next try is made.
        game.Wait(10);
        game.AwaitNetwork(() => RealNow.Year == serverTime.Year);
        // The access code is entered as a player name, in upper case to show that case does not
        // matter, and puts the game back on the device's clock.
        SettingsManager.Instance.SetPlayerName(BuildSettings.Current.TesterAccessCode.ToUpperInvariant(), true, true);

        Assert.Equal(Clock.LocalNow, RealNow);
    }

    void Restart(params string[] timeServers) => game.Restart(meanwhile: () => game.WriteSettings(new { timeServers }));
}
