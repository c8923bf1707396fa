/*
 * Loads a named JSON table through the serializer metadata that GameJson supplies.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>A JSON table: {"config": [row, row, ...]}.</summary>
public sealed record SerializationArray<T>([property: JsonPropertyName("config")] List<T>? Config)
{
    public static SerializationArray<T> Load(string name) =>
        JsonSerializer.Deserialize(Resources.ReadText($"content/{name}.json"), GameJson.Info<SerializationArray<T>>())!;

    /// <summary>
    /// The record's own list, not a copy; a missing or null config gives an empty one.
    /// </summary>
    public List<T> ToList() => Config ?? [];
}
