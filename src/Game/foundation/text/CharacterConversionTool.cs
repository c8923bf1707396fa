namespace Tidewhisker.Game;

/// <summary>The one place where a traditional-Chinese edition would convert its texts.</summary>
public static class CharacterConversionTool
{
    public sealed record TranslateConfigs(string CN, string CNT);

    static Dictionary<string, string>? mCNTDic;

    public static void InitCNTData()
    {
        mCNTDic = [];
        foreach (var row in SerializationArray<TranslateConfigs>.Load("config/Language_translate").ToList())
            mCNTDic[row.CN] = row.CNT;
    }

    public static string GetCNT(string key) => mCNTDic?.GetValueOrDefault(key) ?? key;

    /// <summary>Every <see cref="GameLabel"/> calls this. The simplified edition changes nothing.</summary>
    public static string ToTraditional(string source) => source;
}
