using System.Text.Json;
using Tidewhisker.Services;

namespace Tidewhisker.Tests;

/// <summary>Whatever a database sends, the screens that show it stay within their boxes and read it as text.</summary>
public sealed class OutsideTextTests : IDisposable
{
    static readonly string huge = "<b>大" + string.Concat(Enumerable.Repeat("海上风浪 ", 2000));

    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_thousand_characters_in_the_news_and_on_the_leaderboard_are_cut_to_their_boxes_as_plain_text()
    {
        var news = JsonSerializer.Serialize(new { n1 = new { MainTitle = huge, SubTitle = huge, Content = huge } });
        var record = JsonSerializer.Serialize(new
        {
            status = 0,
            Reward0 = huge,
            Winners = new object[] { new { Username = "me", Score = "9", Reward = 7 }, new { Username = huge } },
        });
        // The news is shown by the start that first hears it, once, and is not saved: so the start that unlocks the
        // tournament is told there is none, or a quick answer would leave its notification behind in that start. That
        // start may be gone before it has asked at all, so it is the last start that is told.
        var isLastStart = false;
        using var server = new LoopbackServer((head, _) => LoopbackServer.Response(
            head.Contains("/info.json") ? (Volatile.Read(ref isLastStart) ? news : "{}")
            : head.Contains("/t1.json") ? record : $"{{\"t1\": {record}}}"));
        game.WriteSettings(new { databaseHost = $"http://{server.Host}" });
        game.Play("skip-tutorial \n give-cat crew-cook \n unlock-tournament");
        game.Restart(meanwhile: () => Volatile.Write(ref isLastStart, true));
        game.AwaitNetwork(() => Screen.CanPress("@newsIcon"));
        game.AwaitNetwork(() => Screen.CanPress("@tournamentIcon"));

        game.Play("wait 1 \n tap @newsIcon \n wait 1");
        AssertFitsAndReadsAsWritten(3);
        game.Play("tap @closeNews \n wait 1 \n tap @tournamentIcon \n wait 1");
        AssertFitsAndReadsAsWritten(1);
        game.Play("tap @tab1 \n wait 0.5");
        AssertFitsAndReadsAsWritten(1);
    }

    static void AssertFitsAndReadsAsWritten(int cut)
    {
        var labels = Screen.Labels.ToList();
        Assert.All(labels, label => Assert.False(label.Overflows, label.Text));
        var outside = labels.Where(label => RichText.Plain(label.Text).StartsWith("<b>大海上风浪")).ToList();
        Assert.Equal(cut, outside.Count);
        Assert.All(outside, label =>
            Assert.True(label.Text.Length < 1000 && label.Layout.Characters[^1].CodePoint == '…', label.Text));
    }
}
