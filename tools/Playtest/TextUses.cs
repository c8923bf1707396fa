using System.Text.RegularExpressions;

namespace Tidewhisker.Playtest;

/// <summary>
/// Matches the texts that the code names with the table of texts, both ways: a key that the table lacks, a key that is
/// not written out where it is used, and a text that nothing uses.
/// </summary>
public static partial class TextUses
{
    public const string TableFile = "texts.yaml";

    /// <param name="sourceFolder">Every C# file under it is read, and named from the folder's own name on.</param>
    public static IEnumerable<ContentProblem> Check(TextTable table, string sourceFolder)
    {
        var used = new HashSet<string>(StringComparer.Ordinal);
        var above = Path.GetDirectoryName(Path.GetFullPath(sourceFolder))!;
        foreach (var file in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetRelativePath(above, file).Replace('\\', '/');
            var code = File.ReadAllText(file);
            foreach (Match use in Use().Matches(code))
            {
                var line = $"line {code.AsSpan(0, use.Index).Count('\n') + 1}";
                var key = use.Groups["key"];
                if (!key.Success)
                    yield return new(name, line, "names a text by a key that is not written out");
                else if (!table.ByKey.ContainsKey(key.Value))
                    yield return new(name, line, $"{TableFile} has no text {key.Value}");
                else
                    used.Add(key.Value);
            }
        }

        foreach (var key in table.ByKey.Keys.Where(key => !used.Contains(key)).Order(StringComparer.Ordinal))
            yield return new(TableFile, $"features.{key}", "nothing in the code uses this text");
    }

    [GeneratedRegex(@"\bTexts\.(?:Get|Format)\(\s*(?:""(?<key>[^""]*)""\s*[,)])?")]
    private static partial Regex Use();
}
