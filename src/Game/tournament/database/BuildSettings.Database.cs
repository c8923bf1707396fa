namespace Tidewhisker.Game;

public sealed partial record BuildSettings
{
    /// <summary>The address of the tournament and news database. Without one, the game keeps its own.</summary>
    public Uri? DatabaseHost { get; set; }

    /// <summary>Under each key, the ten letters that stand for the digits of an uploaded score.</summary>
    public IReadOnlyDictionary<string, string> ScoreTables { get; set; } = new Dictionary<string, string>
    {
        ["KELPS-"] = "QMZTRAHWCE",
        ["LANTERN-"] = "BYKPDSVGNU",
        ["BARNACLES-"] = "JFOXLIWRTD",
    };

    public char ScoreFallbackLetter { get; set; } = 'X';

    string? DatabaseProblem() => this switch
    {
        {
            DatabaseHost: not (null or { IsAbsoluteUri: true, Query: "", Fragment: "" }
                and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })),
        } => "databaseHost must be an https address with no query; http will do for this machine only.",
        _ when ScoreTables.Count == 0 || ScoreTables.Values.Any(letters => letters is not { Length: 10 }) =>
            "scoreTables needs at least one table, and ten letters in each.",
        _ => null,
    };
}
