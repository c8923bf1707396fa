using System.Text.Json.Nodes;

namespace Tidewhisker.Services;

/// <summary>Appends design events to a file, one JSON object to a line. A full file becomes the one old copy.</summary>
sealed class AnalyticsFile(string path, long largestBytes = 512 * 1024) : IAnalyticsClient
{
    bool isStarted;

    // The keys identify the game to a service, and a file has no use for them.
    public void Start(string gameKey, string secretKey) => isStarted = true;

    public void NewDesignEvent(string name, float? value)
    {
        if (!isStarted)
            return;

        var line = new JsonObject { ["time"] = Clock.UtcNow, ["event"] = name };
        if (value is { } number && float.IsFinite(number))
            line["value"] = number;

        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was dropped: {exception.Message}");
        }
    }
}
