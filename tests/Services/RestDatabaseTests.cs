/*
 * Runs the REST database against loopback servers, from single fetches up to a whole tournament
 * played in the game. Fetch puts a fresh database into GamePlatform.Current, asks for a tournament
 * and steps the game until the callback has run. The long test instead names the server in the
 * settings and changes what it replies between steps, while WatchedDatabase tells it when an
 * answer has been dealt with.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tidewhisker.Services;

namespace Tidewhisker.Tests;

public sealed class RestDatabaseTests : IDisposable
{
    /// <summary>
    /// Loosely shaped on purpose: reward0 starts in lower case, the reward is text that looks like
    /// markup, and Winners is an object instead of a list. The game still has to show the reward as
    /// written and charge the fee of 3.
    /// </summary>
    const string Record = """{"status": 0, "reward0": "<b>7", "CostAfterFirst": 3, "Winners": {"x": 4}}""";

    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last number is the status the error must carry. A 200 with null or an empty object
    /// counts as 410, and one with cut-off JSON, or no reply at all, counts as 0.
    /// </summary>
    [Theory]
    [InlineData(401, "{\"error\": \"bad token s3cret\"}", 401)]
    [InlineData(410, "", 410)]
    [InlineData(500, "{}", 500)]
    [InlineData(200, "null", 410)]
    [InlineData(200, "{}", 410)]
    [InlineData(200, "{\"t1\": {", 0)]
    [InlineData(200, null, 0)]
    public void A_bad_answer_is_an_error_on_the_main_thread_that_keeps_the_credential_to_itself(
        int status, string? body, int expected)
    {
        using var server = new LoopbackServer(_ => body is null ? null : LoopbackServer.Response(body, status: status));

        // A null body makes the server hang, so that case gets a short timeout instead of holding
        // the test for 20 seconds.
        var (record, error) = Fetch(server, id: null, timeoutSeconds: body is null ? 0.3 : 20);

        Assert.Equal((null, (HttpStatusCode)expected), (record, error!.Status));
        Assert.DoesNotContain("s3cret", error.Message);
    }

    /// <summary>
    /// Without an id the query asks for the first tournament whose status is 0. An id is escaped
    /// into a single path segment, so its slash, question mark and hash cannot end it; an id of two
    /// dots cannot be made harmless that way, and no request is sent.
    /// </summary>
    [Theory]
    [InlineData(null, "/v2/tournaments.json?orderBy=%22status%22&limitToFirst=1&equalTo=0&auth=s3cret%26")]
    [InlineData("../a?b#c", "/v2/tournaments/..%2Fa%3Fb%23c.json?auth=s3cret%26")]
    [InlineData("..", null)]
    public void An_id_cannot_lead_to_another_node(string? id, string? target)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("null"));

        Fetch(server, id);

        // The second word of the request line is its target; SingleOrDefault gives null when
        // nothing was sent.
        Assert.Equal(target, server.Requests.Select(request => request.Head.Split(' ')[1]).SingleOrDefault());
    }

    [Theory]
    [InlineData("https://example.org/db", true)]
    [InlineData("http://127.0.0.1:9000", true)]
    [InlineData("http://example.org", false)]
    [InlineData("https://example.org?a=b", false)]
    [InlineData("example.org", false)]
    public void Only_this_machine_may_do_without_https(string host, bool isAllowed) => Assert.Equal(isAllowed,
        new BuildSettings { DatabaseHost = new Uri(host, UriKind.RelativeOrAbsolute) }.Problem() is null);

    [Fact]
    public void A_hosted_tournament_takes_the_score_on_a_second_try_and_its_prize_is_paid_once()
    {
        // The server's lambda captures both variables, so assigning to them later changes what the
        // running server replies.
        var (record, uploadStatus) = (Record, 500);
        // Only uploads have a body. A read of t1 itself gets the bare record, and any other read
        // gets it wrapped under its id.
        using var server = new LoopbackServer((head, body) => body != ""
            ? LoopbackServer.Response("{}", status: uploadStatus)
            : LoopbackServer.Response(head.Contains("/t1.json") ? record : $"{{\"t1\": {record}}}"));
        game.WriteSettings(new { databaseHost = $"http://{server.Host}" });
        game.Play("skip-tutorial \n give-cat crew-cook \n unlock-tournament");
        game.AwaitNetwork(() => Screen.CanPress("@tournamentIcon"));
        game.Play("wait 1 \n tap @tournamentIcon \n wait 1 \n expect <b>7 \n enter-tournament crew-cook \n away 900");
        game.AwaitNetwork(() => Screen.Shows("没能上传"));
        var unnamed = JsonNode.Parse(server.Requests.Last(request => request.Body != "").Body)!;
        Assert.Equal("匿名玩家", $"{unnamed["username"]}");

        uploadStatus = 200;
        SettingsManager.Instance.SetPlayerName("阿福", true, true);
        // Closing and reopening the tournament makes the game try the upload again, now that the
        // server accepts it.
        game.Play("wait 1 \n tap @close \n wait 1 \n tap @tournamentIcon");
        game.AwaitNetwork(() => TournamentManager.Instance.EntryFee == 3);
        var (head, upload) = server.Requests.Last(request => request.Body != "");
        var sent = JsonNode.Parse(upload)!;
        Assert.StartsWith("PUT /v2/tournaments/t1/users/0.json?auth=0 ", head);
        Assert.Equal(($"{TournamentDB.LocalPlayer.Score}", "阿福"), ($"{sent["score"]}", $"{sent["username"]}"));
        // The part after the dash has one letter for each character of the score: a score of 120
        // gives the pattern {3}.
        Assert.Matches($"^[A-Z]+-[A-Z]{{{$"{sent["score"]}".Length}}}$", $"{sent["sauth"]}");

        // The tournament now has winners, with the player's entry first, and its reward of 7 is
        // what the next start offers for collection.
        record = """
            {"status": 0, "Winners": [{"Username": "me", "Score": "9", "Reward": 7}, {"Username": "<b>猫"}]}
            """;
        game.Play("restart 0 \n wait 2");
        game.AwaitNetwork(() => TournamentManager.Instance.GetReward() == 7);
        game.Play("tap @tournamentIcon \n wait 1 \n tap @tab1 \n wait 0.5 \n expect <b>猫 \n tap 收集奖励: 7");
        game.Play("restart 0 \n wait 1");
        // After the prize is collected and the game started again, the check must find no
        // tournament. The wrapper shows when the answer has been handled, as null before that
        // would prove nothing.
        var watched = new WatchedDatabase(GamePlatform.Current.Database);
        GamePlatform.Current = GamePlatform.Current with { Database = watched };
        TournamentManager.Instance.CheckForTournamentUpdates();
        game.AwaitNetwork(() => watched.Answers == 1);
        Assert.Null(TournamentManager.Instance.CurrentTournament);
    }

    (Tournament?, DatabaseError?) Fetch(LoopbackServer server, string? id, double timeoutSeconds = 20)
    {
        using var web = new Web(new BuildSettings());
        GamePlatform.Current = GamePlatform.Current with
        {
            Database = new RestDatabase(web, new Uri($"http://{server.Host}"), TimeSpan.FromSeconds(timeoutSeconds)),
        };
        (Tournament?, DatabaseError?)? answer = null;
        var (mainThread, answeredOn) = (Environment.CurrentManagedThreadId, 0);
        v2TournamentDB.GetTournament(new User { IdToken = "s3cret&" }, id,
            (record, error) => (answer, answeredOn) = ((record, error), Environment.CurrentManagedThreadId));
        // The callback must not run inside the call itself, even when the id is refused without a
        // request; it comes in a later step, on the thread that steps the game.
        Assert.Null(answer);
        game.AwaitNetwork(() => answer is not null);
        Assert.Equal(mainThread, answeredOn);
        return answer!.Value;
    }

    /// <summary>Counts the answers that have been handled, whichever order they come back in.</summary>
    sealed class WatchedDatabase(IDatabase database) : IDatabase
    {
        public int Answers { get; private set; }

        public void Read(DatabaseReference at, string query, Action<JsonNode?, DatabaseError?> onResponse) =>
            database.Read(at, query, (value, error) =>
            {
                onResponse(value, error);
                // Counted after the handler returns, so a test that sees the number rise also sees
                // what the handler did.
                Answers++;
            });

        public void Write(DatabaseReference at, string json, Action<DatabaseError?> onResponse) =>
            database.Write(at, json, error =>
            {
                onResponse(error);
                Answers++;
            });
    }
}
