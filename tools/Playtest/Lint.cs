namespace Tidewhisker.Playtest;

static class Lint
{
    [Command("lint [--content DIR]")]
    static int Run(Arguments arguments)
    {
        var folder = arguments.Take("content");
        var content = Content.Read(folder ?? Resources.PathOf("content"));
        var options = arguments.TakeSessionOptions();

        // The scenes name pictures and sounds of their own, which only building them asks for.
        var start = folder is null && content.Problems.Count == 0 ? AskForEveryFileOfTheScenes(options) : null;

        List<ContentProblem> problems =
        [
            .. content.Problems,
            .. Resources.Missing.Select(path => new ContentProblem(path, "", "is missing")),
            .. folder is null ? NamedInCode.Missing() : [],
            .. start is null ? [] : (ContentProblem[])[start],
        ];
        var counts = Registry.Of<CountAttribute, Func<ContentSet, int>>()
            .Where(_ => content.Problems.Count == 0)
            .ToDictionary(count => count.Key, count => count.Value.Run(content));
        Output.Print(new { Problems = problems, Counts = counts });
        return problems.Count == 0 ? 0 : 1;
    }

    // What stops the scenes from starting, such as managers that need one another round in a ring.
    static ContentProblem? AskForEveryFileOfTheScenes(SessionOptions options)
    {
        try
        {
            using var game = new GameSession(options);
            game.Wait(1);
        }
        catch (PlaytestException) when (Resources.Missing.Count > 0)
        {
            // A missing file fails the session, and is listed with the rest.
        }
        catch (InvalidOperationException failure)
        {
            return new ContentProblem("src", "start-up", failure.Message);
        }
        return null;
    }
}
