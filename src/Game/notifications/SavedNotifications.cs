using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>The saved list: a JSON array in which each element begins with the name of its class.</summary>
static class SavedNotifications
{
    const string KEY_ACTIVE_NOTIFICATIONS = "KEY_ACTIVE_NOTIFICATIONS";
    const string TypeMember = "$type";

    static readonly JsonSerializerOptions options = new() { Converters = { new PlainIntegerConverter() } };

    public static void Write(IEnumerable<InnerGameNotify> notifications) => EncryptedPlayerPrefs.SetString(
        KEY_ACTIVE_NOTIFICATIONS, new JsonArray([.. notifications.Select(ToJson)]).ToJsonString());

    /// <summary>An element that cannot be read costs the player that one notification only.</summary>
    public static IEnumerable<InnerGameNotify> Read(NotificationRegistry registry) =>
        (EncryptedPlayerPrefs.GetJson<JsonElement[]>(KEY_ACTIVE_NOTIFICATIONS) ?? [])
            .Select(element => FromJson(element, registry)).OfType<InnerGameNotify>();

    static JsonObject ToJson(InnerGameNotify ign)
    {
        var json = JsonSerializer.SerializeToNode(ign, ign.GetType(), options)!.AsObject();
        json.Insert(0, TypeMember, ign.GetType().Name);
        return json;
    }

    static InnerGameNotify? FromJson(JsonElement element, NotificationRegistry registry)
    {
        try
        {
            var type = registry.ClassNamed(element.GetProperty(TypeMember).ToString())
                ?? throw new JsonException("It is of no known kind.");
            return element.Deserialize(type, options) is InnerGameNotify { RemoveOnExit: false } ign ? ign : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"A saved notification cannot be read: {exception.Message}");
            return null;
        }
    }

    sealed class PlainIntegerConverter : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            BigInteger.Parse(Encoding.UTF8.GetString(reader.ValueSpan), CultureInfo.InvariantCulture);

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
