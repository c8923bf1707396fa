/*
 * Reads the news from the database at start and raises an INotifyInfo unless its id is the last
 * one received. OnCreate loads that id before OnStart sends the query, and OnSave writes it back,
 * so the check holds across sessions.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>Turns the database's news record into a notification, once.</summary>
public sealed class InfoHandler : Component, ISingleton
{
    public sealed record InfoModel(string? MainTitle, string? SubTitle, string? Content, bool Expired = false)
    {
        /// <summary>
        /// Filled by Read from the record's key in the map, not from its body.
        /// </summary>
        public string Id { get; init; } = "";
    }

    const string KEY_INFO = "KEY_INFO";

    string? lastReceivedInfoId;

    /// <param name="records">The database's answer, a map from id to record; null if there was none.</param>
    public void OnInfoRetrieved(JsonNode? records)
    {
        // Read turns unreadable entries into null and OfType drops them, so a good record followed
        // by a broken one is still found. Only the last readable record counts: if it has expired,
        // earlier ones are not tried. A missing answer ends here too.
        if ((records as JsonObject)?.Select(Read).OfType<InfoModel>().LastOrDefault() is not { Expired: false } info)
        {
            Log.Info("Failed to retrieve Info from DB!");
        }
        else if (info.Id != lastReceivedInfoId)
        {
            lastReceivedInfoId = info.Id;
            InnerGameNotifyManager.Instance.Create(new INotifyInfo(info));
        }
    }

    protected override void OnCreate() => lastReceivedInfoId = EncryptedPlayerPrefs.GetString(KEY_INFO, null);

    protected override void OnStart() => GamePlatform.Current.Database.Read(
        new DatabaseReference("", "info"), "orderBy=\"created\"&limitToFirst=1", (value, _) => OnInfoRetrieved(value));

    protected override void OnSave()
    {
        // Null means no news was ever received, so nothing is stored.
        if (lastReceivedInfoId is not null)
            EncryptedPlayerPrefs.SetString(KEY_INFO, lastReceivedInfoId);
    }

    static InfoModel? Read(KeyValuePair<string, JsonNode?> entry)
    {
        // One malformed record must not stop the others from being read.
        try
        {
            return entry.Value.Deserialize(GameJson.Info<InfoModel>()) is { } info
                ? info with { Id = entry.Key }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
