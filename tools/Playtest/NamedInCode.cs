using System.Text.RegularExpressions;

namespace Tidewhisker.Playtest;

/// <summary>
/// The pictures and sounds that the game's code names, and the inline icons that its code and content name, found by
/// their literals, so that one named only on a rare path is checked as surely as one that every start asks for. What
/// else the content names is checked as it loads.
/// </summary>
static partial class NamedInCode
{
    /// <summary>Nothing, where the source is not beside the program.</summary>
    public static IReadOnlyList<ContentProblem> Missing()
    {
        var art = Resources.PathOf("assets/art");
        if (!Directory.Exists(Resources.PathOf("src")) || !Directory.Exists(art))
            return [];

        var families = Directory.EnumerateDirectories(art).Select(Path.GetFileName).ToHashSet();
        var icons = string.Join(", ", LoadingScene.InlineIcons);
        var problems = new List<ContentProblem>();
        var files = Files("src", "*.cs").Concat(Files("content", "*.yaml")).Concat(Files("content", "*.json"));
        foreach (var path in files)
        {
            var file = Path.GetRelativePath(Resources.Root, path).Replace('\\', '/');
            var isCode = file.EndsWith(".cs", StringComparison.Ordinal);
            var lines = File.ReadAllLines(path);
            for (var i = 0; i < lines.Length; i++)
            {
                void Report(string message) => problems.Add(new(file, $"line {i + 1}", message));

                foreach (var name in Names(Icons(), lines[i]).Where(name => !LoadingScene.InlineIcons.Contains(name)))
                    Report($"names the inline icon {name}, which is none of {icons}");
                if (!isCode)
                    continue;

                var pictures = Names(Pictures(), lines[i]).Where(name => families.Contains(name.Split('/')[0]));
                foreach (var name in pictures.Where(name => !IsPicture(art, name)))
                    Report($"names the picture {name}, which assets/art lacks");
                foreach (var name in Names(Clips(), lines[i]))
                {
                    if (!File.Exists(Resources.PathOf($"assets/sound/{name}.ogg")))
                        Report($"names the sound {name}, which assets/sound lacks");
                }
            }
        }
        return problems;
    }

    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Resources.PathOf(folder), pattern, SearchOption.AllDirectories);

    static IEnumerable<string> Names(Regex pattern, string line) =>
        pattern.Matches(line).Select(match => match.Groups[1].Value);

    // The first part of a family's names stands for all of it, as "notifications/crab" for crab-0 to crab-3.
    static bool IsPicture(string art, string name)
    {
        var path = Path.Combine(art, name);
        return File.Exists(path + ".svg")
            || Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "-*.svg").Any();
    }

    // A whole literal: not one that an interpolation or a sum goes on building.
    [GeneratedRegex("""(?<![$@\w"])"([a-z][\w-]*(?:/[\w-]+)+)"(?!\s*\+)""")]
    private static partial Regex Pictures();

    [GeneratedRegex("""(?:OneShooter|AudioClip\.Named)\("([\w-]+)"\)""")]
    private static partial Regex Clips();

    [GeneratedRegex("""<sprite name=([^>"{]*)>""")]
    private static partial Regex Icons();
}
