using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>
/// Writes a member as a document of its own, in the same JSON as it would be written in place. The serializer makes
/// a new stack of frames (some 300 bytes) every time it writes an object that another one holds; a value written by
/// a call of its own needs none, so a checkpoint that writes the member again costs nothing.
/// </summary>
public sealed class OwnDocumentConverter<T> : JsonConverter<T> where T : class
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(ref reader, GameJson.Info<T>(options));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, GameJson.Info<T>(options));
}
