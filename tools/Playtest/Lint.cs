namespace Tidewhisker.Playtest;

static class Lint
{
    [Command("lint [--content DIR]")]
    static int Run(Arguments arguments)
    {
        StaticState.Take();
        var folder = arguments.Take("content");
        var content = Content.Read(folder ?? Resources.PathOf("content"));
        var options = arguments.TakeSessionOptions();

        // The code names its texts by key; the source beside the content says which it names.
        var source = Path.Combine(Path.GetFullPath(folder ?? Resources.PathOf("content")), "..", "src");
        List<ContentProblem> texts = content.Problems.Count == 0 && Directory.Exists(source)
            ? [.. TextUses.Check(content.Settings<TextTable>(), source)]
            : [];

        // The scenes name pictures and sounds of their own, which only building them asks for. A text missing from
        // the table would stop them at the first label that shows it, so that is reported alone.
        var start = folder is null && content.Problems.Count == 0 && texts.Count == 0
            ? AskForEveryFileOfTheScenes(options)
            : null;

        List<ContentProblem> problems =
        [
            .. content.Problems, .. texts,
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
