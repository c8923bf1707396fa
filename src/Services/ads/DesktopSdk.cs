/*
 * Takes the game's calls by method name and reports back in JSON through MessageSent. Play lays a
 * clip over the game, and its answer comes to Finish, which sends the reward and the play status.
 * isPlaying keeps it to one clip at a time, and LoadNextClip announces availability a second after
 * the start and after each clip.
 */
using System.Text.Json.Nodes;

namespace Tidewhisker.Services;

/// <summary>Stands in for the phone's ad kit: it takes the same calls and messages, and plays our own clips.</summary>
sealed class DesktopSdk(string dataFolder, bool debug) : Component, INativeSdk
{
    const float ReloadSeconds = 1;

    bool isPlaying;
    int clipsPlayed;

    public event Action<string>? MessageSent;

    public string Params => new JsonObject
    {
        ["buildType"] = debug ? 1 : 0,
        ["isUseGameAnalytics"] = debug ? 0 : 1,
        ["gameAnalyticsGamekey"] = "",
        ["gameAnalyticsSecretkey"] = "",
    }.ToJsonString();

    /// <summary>
    /// "cc" needs a JSON string with adType as its first argument. A method other than "cc" and
    /// "de" does nothing and gives null.
    /// </summary>
    public object? Call(string method, params object[] arguments)
    {
        if (method == "cc")
            Play((AdType)JsonObjectGetters.ParseObject((string)arguments[0]).GetInt("adType"));
        return method == "de" ? DeviceId.In(dataFolder) : null;
    }

    protected override void OnStart() => LoadNextClip();

    /// <summary>
    /// isPlaying is read when the delay ends, so a clip begun within that second is announced as 0.
    /// </summary>
    void LoadNextClip() => Delay(ReloadSeconds, () => Send(AdMessageType.Availability, "hasAd", isPlaying ? 0 : 1));

    void Play(AdType adType)
    {
        if (isPlaying || adType != AdType.RewardedVideo)
            return;

        isPlaying = true;
        // Takes turns: with three commercials the fourth clip is the first one again.
        var commercial = Commercial.All[clipsPlayed++ % Commercial.All.Count];
        Stage.Current.Overlay.Add(AdClipLayout.Build(new AdClip(Finish), commercial));
    }

    void Finish(bool wasWatched)
    {
        // Cleared before the messages go out, so a handler that asks for another clip at once gets
        // it.
        isPlaying = false;
        LoadNextClip();
        Send(AdMessageType.RewardedResult, "reward", wasWatched ? 1 : 0);
        Send(AdMessageType.PlayStatus, "adPlayStatus", 0);
    }

    void Send(AdMessageType type, string key, int value) => MessageSent?.Invoke(new JsonObject
    {
        ["function"] = "receivedAdMsg",
        ["msgType"] = (int)type,
        ["adType"] = (int)AdType.RewardedVideo,
        [key] = value,
    }.ToJsonString());
}
