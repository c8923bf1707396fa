/*
 * Plays the poll that can turn tester mode on against a loopback server with a self-signed
 * certificate. Start writes the settings, restarts the game and, if asked, makes the certificate
 * trusted; the poll then runs as the game is stepped, and switches itself off when it is done.
 * Decode reads what the game sent, and Reply builds a signed answer from it, spoiled in one way
 * for each scenario.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using Tidewhisker.Services;
using static Tidewhisker.Tests.LoopbackServer;

namespace Tidewhisker.Tests;

public sealed class TesterPollTests : IDisposable
{
    const string Salt = "0123456789abcdef0123456789abcdef";

    readonly GameSession game = new();
    readonly X509Certificate2 certificate = NewCertificate();

    /// <summary>
    /// Looked up at each use, because Start restarts the game.
    /// </summary>
    TesterPoll Poll => game.Stage.Overlay.FindAll<TesterPoll>().Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each refused scenario differs from the granted one in a single respect, so a failure points
    /// to the check that let it through.
    /// </summary>
    [Theory]
    [InlineData("granted", true)]
    [InlineData("refused", false)]
    [InlineData("no marker", false)]
    [InlineData("wrong signature", false)]
    [InlineData("other device", false)]
    [InlineData("garbled", false)]
    public void Only_a_signed_grant_for_this_marked_device_turns_tester_mode_on(string scenario, bool isTester)
    {
        using var server = new LoopbackServer(body => Response(Reply(Decode(body), scenario)), certificate);
        Start(server, hasMarker: scenario != "no marker");
        game.Wait(1);
        game.AwaitNetwork(() => !Poll.Enabled);

        Assert.Equal(isTester, SDKSupervisorDemo.ins.IsShowBT());
        // Even without the marker the request is sent; the marker matters only to whether the
        // grant is taken.
        var (head, body) = Assert.Single(server.Requests);
        var sent = Decode(body);
        Assert.StartsWith("POST /ctrlInterface ", head);
        Assert.Equal(["deviceId", "packageName", "timestamp", "appName", "sign"], sent.Keys);
        // The signature joins the fields in another order than they are sent in, with the app name
        // before the timestamp and the salt last. Its hex digits are in upper case, while those in
        // the reply are in lower case.
        var signed = $"{sent["deviceId"]}_{sent["packageName"]}_{sent["appName"]}_{sent["timestamp"]}_{Salt}";
        Assert.Equal(Md5(signed), sent["sign"]);
    }

    [Fact]
    public void A_signed_grant_is_taken_once_and_sent_again_grants_nothing()
    {
        var signed = 0L;
        using var server = new LoopbackServer(body => Response(Reply(Decode(body), "granted", signed)), certificate);
        var shown = new List<bool>();
        // The game must remember the timestamp of the last grant across restarts: 1234 is new and
        // taken, 1234 again is not, 1235 is later and taken, and 1000 is older and refused.
        foreach (var next in (long[])[1234, 1234, 1235, 1000])
        {
            signed = next;
            Start(server);
            game.Wait(1);
            game.AwaitNetwork(() => !Poll.Enabled);
            shown.Add(SDKSupervisorDemo.ins.IsShowBT());
        }

        Assert.Equal([true, false, true, false], shown);
    }

    /// <summary>
    /// Trust and the pinned serial number are both needed: the first case has only the right
    /// serial, the second only the trust.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_wrong_certificate_is_sent_nothing_and_five_failures_end_the_poll(bool isTrusted, bool isPinned)
    {
        using var server = new LoopbackServer(body => Response(Reply(Decode(body), "granted")), certificate);
        Start(server, isTrusted: isTrusted, isPinned: isPinned);
        // The first try comes within a second and the later ones five seconds apart. Each failure
        // is awaited before the clock moves on, so that the count rises one by one.
        for (var tries = 1; tries <= 5; tries++)
        {
            game.Wait(tries == 1 ? 1 : 5);
            game.AwaitNetwork(() => Poll.reqBTFailTimes == tries);
        }

        game.Wait(5);
        Assert.False(Poll.Enabled || SDKSupervisorDemo.ins.IsShowBT());
        // The connection fails before any request is written, so the server has recorded none.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task A_post_to_a_server_that_hangs_gives_up()
    {
        using var server = new LoopbackServer(_ => null);

        // The last number is milliseconds, so the post has 0.3 seconds before it must return null.
        Assert.Null(await GamePlatform.Current.Web.HttpPost(new($"http://{server.Host}"), "x", new(0, 0, 0, 0, 300)));
    }

    /// <summary>
    /// Skips the two characters that stand before the Base64 text; Reply puts two before its own.
    /// </summary>
    static Dictionary<string, string> Decode(string body) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Convert.FromBase64String(body[2..]))!;

    static string Md5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string Reply(Dictionary<string, string> request, string scenario, long timestamp = 1234)
    {
        // The device id goes back in upper case and is signed that way, so the game has to compare
        // ids without regard to case.
        var deviceId = scenario == "other device" ? "other" : request["deviceId"].ToUpperInvariant();
        var (packageName, isBT) = (request["packageName"], scenario == "refused" ? 0 : 1);
        var salt = scenario == "wrong signature" ? "guess" : Salt;
        var sign = Md5($"{deviceId}_{packageName}_{timestamp}_{isBT}_{salt}");
        var config = new { deviceId, packageName, timestamp, isBT, sign = sign.ToLowerInvariant() };
        var document = JsonSerializer.SerializeToUtf8Bytes(new { result = 1, config });
        return scenario == "garbled" ? "<html>" : "zz" + Convert.ToBase64String(document);
    }

    /// <summary>
    /// The marker folder and settings must be on disk before the restart that reads them. The
    /// trusting Web is put in afterwards, when BuildSettings.Current holds the new settings, and
    /// before the caller steps the game to its first request.
    /// </summary>
    void Start(LoopbackServer server, bool hasMarker = true, bool isTrusted = true, bool isPinned = true)
    {
        if (hasMarker)
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "qx_bt"));
        game.WriteSettings(new
        {
            adControlHost = server.Host,
            adControlSalt = Salt,
            adControlCertificateSerial = isPinned ? certificate.SerialNumber : "00FF",
        });
        game.Restart();
        var trust = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { certificate },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        if (isTrusted)
            GamePlatform.Current = GamePlatform.Current with { Web = new Web(BuildSettings.Current, trust) };
    }
}
