using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>Lenient reading of the publisher's documents, where a number may come as text or with a fraction.</summary>
public static class JsonObjectGetters
{
    public static int GetInt(this JsonObject json, string key) =>
        json.ContainsKey(key) ? checked((int)json.GetLong(key)) : 0;

    public static long GetLong(this JsonObject json, string key)
    {
        if (json.TryGetPropertyValue(key, out var value))
            return (long)Math.Round(decimal.Parse($"{value}", NumberStyles.Float, CultureInfo.InvariantCulture));

        Log.Warning($"GetLong GetInt not find key:\"{key}\"");
        return 0;
    }

    /// <summary>Empty when the key is absent, null when its value is not a text.</summary>
    public static string? GetString(this JsonObject json, string key)
    {
        if (json.TryGetPropertyValue(key, out var value))
            return value?.GetValueKind() == JsonValueKind.String ? (string?)value : null;

        Log.Error($"没有{key}这个key");
        return "";
    }

    public static JsonObject? GetJsonObject(this JsonObject json, string key)
    {
        if (!json.TryGetPropertyValue(key, out var value))
            Log.Warning($"method GetJsonObject not find key:\"{key}\"");
        return value as JsonObject;
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The document is not a JSON object.");

    /// <summary>Whether an exception says only that a document was not as expected.</summary>
    public static bool IsMalformed(Exception exception) =>
        exception is JsonException or FormatException or OverflowException;
}
