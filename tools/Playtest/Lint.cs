namespace Tidewhisker.Playtest;

static class Lint
{
    [Command("lint [--content DIR]")]
    static int Run(Arguments arguments)
    {
        var content = Content.Read(arguments.Take("content") ?? Resources.PathOf("content"));
        arguments.TakeSessionOptions();
        List<ContentProblem> problems =
            [.. content.Problems, .. Resources.Missing.Select(path => new ContentProblem(path, "", "is missing"))];
        var counts = Registry.Of<CountAttribute, Func<ContentSet, int>>()
            .Where(_ => content.Problems.Count == 0)
            .ToDictionary(count => count.Key, count => count.Value.Run(content));
        Output.Print(new { Problems = problems, Counts = counts });
        return problems.Count == 0 ? 0 : 1;
    }
}
