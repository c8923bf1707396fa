/*
 * Sends a post, a date request and a database read to a loopback server that answers with a
 * redirect, and has a second server listen at the place it points to. Each request must reach the
 * first server once, never reach the second, and come back as null.
 */
using System.Text.Json.Nodes;
using Tidewhisker.Services;
using static Tidewhisker.Tests.LoopbackServer;

namespace Tidewhisker.Tests;

/// <summary>A server that sends the game elsewhere is taken at its word: it did not answer.</summary>
public sealed class RedirectTests : IDisposable
{
    readonly GameSession game = new();
    /// <summary>
    /// Replies with a body and a date of its own, so that a request that did follow would have
    /// something to return.
    /// </summary>
    readonly LoopbackServer elsewhere = new(_ => Response("zzeyJyZXN1bHQiOjF9", "Date: Tue, 01 Jun 2027 08:00:00 GMT"));

    public void Dispose()
    {
        elsewhere.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("post", 301)]
    [InlineData("post", 307)]
    [InlineData("date", 302)]
    [InlineData("date", 308)]
    [InlineData("database", 302)]
    public async Task No_request_follows_a_redirect_to_another_host(string request, int status)
    {
        // The redirect carries a date as well, so the date cases also show that a redirect's own
        // header is not taken for an answer.
        var away = $"Location: http://localhost:{elsewhere.Host.Split(':')[1]}/ctrlInterface\r\n"
            + "Date: Mon, 01 Jan 2024 00:00:00 GMT";
        using var server = new LoopbackServer(_ => Response("", away, status));
        using var web = new Web(new BuildSettings());
        var url = new Uri($"http://{server.Host}/ctrlInterface");

        var answer = request switch
        {
            "post" => await web.HttpPost(url, "xx", TimeSpan.FromSeconds(10)),
            "date" => await web.HttpGetDateTime(url, TimeSpan.FromSeconds(10)),
            _ => Read(new RestDatabase(web, url, TimeSpan.FromSeconds(10))),
        };

        Assert.Single(server.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.Null(answer);
    }

    string? Read(RestDatabase database)
    {
        (JsonNode? Value, DatabaseError? Error)? answer = null;
        // The answer comes by callback while the game is stepped. The nullable tuple tells no
        // answer yet from an answer whose value is null.
        database.Read(new DatabaseReference("", "info"), "", (value, error) => answer = (value, error));
        game.AwaitNetwork(() => answer is not null);
        Assert.NotNull(answer!.Value.Error);
        return answer.Value.Value?.ToJsonString();
    }
}
