using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tidewhisker.Game;

public static class SavedJson
{
    static ArrayBufferWriter<byte> Bytes => field ??= new();
    static Utf8JsonWriter Writer => field ??= new(Bytes);
    static char[] Chars { get => field ??= new char[1024]; set; }

    /// <summary>
    /// The JSON of a value to be saved under a key of the store: the very text that the key holds when that reads
    /// the same. A checkpoint writes every document again and most have not changed, so the serializer writes into
    /// room that is used again and a new text is made only for a change.
    /// </summary>
    /// <remarks>It is written compact and with the standard escaping, whatever the options say of indents.</remarks>
    public static string Text<T>(string key, T value, JsonSerializerOptions? options = null)
    {
        var (bytes, writer) = (Bytes, Writer);
        bytes.ResetWrittenCount();
        writer.Reset(bytes);
        JsonSerializer.Serialize(writer, value, GameJson.Info<T>(options));
        writer.Flush();
        var utf8 = bytes.WrittenSpan;
        var length = Encoding.UTF8.GetCharCount(utf8);
        if (Chars.Length < length)
            Chars = new char[Math.Max(length, 2 * Chars.Length)];
        var text = Chars.AsSpan(0, Encoding.UTF8.GetChars(utf8, Chars));
        var stored = Preferences.Current.GetString(key);
        return text.SequenceEqual(stored) ? stored : new string(text);
    }

    /// <summary>Reads a saved document. One that does not parse is logged and counts as missing.</summary>
    public static T? Parse<T>(string key, string? json, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize(json, GameJson.Info<T>(options));
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved value of {key} cannot be read: {exception.Message}");
            return null;
        }
    }
}
