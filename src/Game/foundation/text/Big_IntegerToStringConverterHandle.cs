/*
 * Keeps big integers exact in JSON by writing them as text, in the invariant culture both ways so
 * that the device's language does not matter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>Big integers of any size as JSON strings. Whatever else stands in their place reads as 0.</summary>
public sealed class Big_IntegerToStringConverterHandle : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Takes in the whole value, even an object or array, so the reader can go on after a bad
        // one. Null and unreadable text give 0 silently; a bare number such as 12 is logged and
        // gives 0 too.
        var value = JsonElement.ParseValue(ref reader);
        if (value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
            return BigInteger.TryParse(value.GetString(), CultureInfo.InvariantCulture, out var number) ? number : 0;

        Log.Error($"Failed to convert string-value to BigInteger. Value that failed: {value}. "
            + "Exception: It is not a string.");
        return 0;
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}
