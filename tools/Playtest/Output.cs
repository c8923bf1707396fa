using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidewhisker.Playtest;

static class Output
{
    static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Prints one JSON object on one line.</summary>
    public static void Print(object value) => Console.WriteLine(JsonSerializer.Serialize(value, options));
}
