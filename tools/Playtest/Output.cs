using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewhisker.Playtest;

static class Output
{
    static readonly JsonSerializerOptions options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Prints one JSON object on one line: members' names in camel case, a table's keys as they are.</summary>
    public static void Print(object value) => Console.WriteLine(Node(value)?.ToJsonString(options) ?? "null");

    // The serializer's own way with a small anonymous object needs code made for its members' types, which a tool
    // published as native code does not have: the results are walked here instead, as plain values, lists, tables
    // and objects of their public members.
    static JsonNode? Node(object? value) => value switch
    {
        null => null,
        string text => JsonValue.Create(text),
        bool truth => JsonValue.Create(truth),
        Enum each => JsonValue.Create(Convert.ToInt64(each, CultureInfo.InvariantCulture)),
        float number => JsonValue.Create(number),
        double number => JsonValue.Create(number),
        decimal number => JsonValue.Create(number),
        ulong number => JsonValue.Create(number),
        IConvertible number when number.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Int64
            => JsonValue.Create(number.ToInt64(CultureInfo.InvariantCulture)),
        IDictionary table => new JsonObject(table.Keys.Cast<object>().Select(key => KeyValuePair.Create(
            Convert.ToString(key, CultureInfo.InvariantCulture)!, Node(table[key])))),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(Node)]),
        _ => new JsonObject(value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member.GetIndexParameters().Length == 0)
            .Select(member => KeyValuePair.Create(
                JsonNamingPolicy.CamelCase.ConvertName(member.Name), Node(member.GetValue(value))))),
    };
}
