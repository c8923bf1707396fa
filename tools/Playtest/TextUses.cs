using System.Text.RegularExpressions;
using static System.StringComparison;

namespace Tidewhisker.Playtest;

/// <summary>
/// Matches the texts that the code names with the table of texts, both ways: a key that the table lacks, a key that is
/// not written out where it is used, and a text that nothing uses. Also finds Chinese written in the code itself.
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
            foreach (var stray in Strays(name, code))
                yield return stray;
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

    // A player's text in the code, outside the log and the comments. What else may stay there is listed below.
    static IEnumerable<ContentProblem> Strays(string file, string code)
    {
        var allowed = Allowed.GetValueOrDefault(file);
        foreach (var (index, line) in code.Split('\n').Index())
        {
            if (line.TrimStart().StartsWith("//", Ordinal) || line.Contains("Log.", Ordinal))
                continue;
            foreach (Match literal in Literal().Matches(line))
            {
                if (Chinese().IsMatch(literal.Value) && allowed?.Any(literal.Value.Contains) != true)
                    yield return new(file, $"line {index + 1}", $"shows {literal.Value}, which belongs in {TableFile}");
            }
        }
    }

    static Dictionary<string, string[]> Allowed => new()
    {
        // How numbers are written.
        ["src/Game/economy/ChineseNumerals.cs"] = ["零", "千百十", "亿", "万"],
        ["src/Game/economy/CashFormatter.cs"] = ["兆", "亿", "万", "百万", "十亿", "次方"],
        // Names that services outside know the game and its test data by.
        ["src/Game/platform_bridge/tester/TesterProtocol.cs"] = ["潮须号"],
        ["src/Game/platform_bridge/analytics/SDKSupervisor.Analytics.cs"] = ["测试数据"],
        ["src/Desktop/GameWindow.cs"] = ["潮须号 Tidewhisker"],
        // What the server would send, in the stand-in for it.
        ["src/Services/database/LocalDatabase.cs"] = ["港口快报", "欢迎登上潮须号！", "今日风平浪静"],
        ["src/Game/tournament/database/v2TournamentDB.cs"] = ["没有比赛No tournament available!"],
        // The developers' own buttons.
        ["src/Game/foundation/settings/SettingsLayout.cs"] = ["离线+1小时", "帧率", "水面着色", "升级粒子", "升级闪光"],
        ["src/Game/foundation/UIHiddenClearPlayerPrefs.cs"] = ["清除存档"],
    };

    [GeneratedRegex(@"\bTexts\.(?:Get|Format)\(\s*(?:""(?<key>[^""]*)""\s*[,)])?")]
    private static partial Regex Use();

    [GeneratedRegex(@"""(?:[^""\\]|\\.)*""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();
}
