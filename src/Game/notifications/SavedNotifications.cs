using System.Buffers;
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

    static readonly JsonSerializerOptions options =
        GameJson.Over(new() { Converters = { new PlainIntegerConverter() } });

    // The list is written at every checkpoint, and is mostly as it was: it is written into the same buffers each
    // time, and an unchanged text is saved again as it was rather than made anew.
    static ArrayBufferWriter<byte> Text => field ??= new();
    static ArrayBufferWriter<byte> Element => field ??= new();
    static Utf8JsonWriter ElementWriter => field ??= new(Element);
    static byte[] SavedBytes { get => field ??= []; set; }
    static int SavedLength { get; set; }
    static string? SavedText { get; set; }
    static Dictionary<Type, string> TypeNames => field ??= [];

    /// <summary>Saves those of the notifications that outlast the game's end.</summary>
    public static void Write(List<InnerGameNotify> notifications)
    {
        var text = Text;
        text.ResetWrittenCount();
        text.Write("["u8);
        var first = true;
        foreach (var ign in notifications)
        {
            if (ign.RemoveOnExit)
                continue;
            if (!first)
                text.Write(","u8);
            first = false;
            WriteElement(ign, text);
        }

        text.Write("]"u8);
        var written = text.WrittenSpan;
        if (SavedText is null || !written.SequenceEqual(SavedBytes.AsSpan(0, SavedLength)))
        {
            SavedText = Encoding.UTF8.GetString(written);
            if (SavedBytes.Length < written.Length)
                SavedBytes = new byte[written.Length * 2];
            written.CopyTo(SavedBytes);
            SavedLength = written.Length;
        }

        EncryptedPlayerPrefs.SetString(KEY_ACTIVE_NOTIFICATIONS, SavedText);
    }

    /// <summary>An element that cannot be read costs the player that one notification only.</summary>
    public static IEnumerable<InnerGameNotify> Read(NotificationRegistry registry) =>
        (EncryptedPlayerPrefs.GetJson<JsonElement[]>(KEY_ACTIVE_NOTIFICATIONS) ?? [])
            .Select(element => FromJson(element, registry)).OfType<InnerGameNotify>();

    // An element is the notification's own members after the name of its class.
    static void WriteElement(InnerGameNotify ign, ArrayBufferWriter<byte> text)
    {
        var (element, writer) = (Element, ElementWriter);
        element.ResetWrittenCount();
        writer.Reset(element);
        writer.WriteStartObject();
        writer.WriteString(TypeMember, NameOf(ign.GetType()));
        writer.WriteEndObject();
        writer.Flush();
        text.Write(element.WrittenSpan[..^1]);

        element.ResetWrittenCount();
        writer.Reset(element);
        JsonSerializer.Serialize(writer, ign, GameJson.Info(ign.GetType(), options));
        writer.Flush();
        var members = element.WrittenSpan[1..];
        if (members.Length > 1)
            text.Write(","u8);
        text.Write(members);
    }

    // Some kinds' names are made anew each time they are asked for.
    static string NameOf(Type type)
    {
        if (!TypeNames.TryGetValue(type, out var name))
            TypeNames[type] = name = type.Name;
        return name;
    }

    static InnerGameNotify? FromJson(JsonElement element, NotificationRegistry registry)
    {
        try
        {
            var type = registry.ClassNamed(element.GetProperty(TypeMember).ToString())
                ?? throw new JsonException("It is of no known kind.");
            return element.Deserialize(GameJson.Info(type, options)) is InnerGameNotify { RemoveOnExit: false } ign
                ? ign
                : null;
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
