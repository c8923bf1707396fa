using System.Text.Json;

namespace Tidewhisker.Game;

public static class SavedJson
{
    /// <summary>Reads a saved document. One that does not parse is logged and counts as missing.</summary>
    public static T? Parse<T>(string key, string? json, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved value of {key} cannot be read: {exception.Message}");
            return null;
        }
    }
}
