using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

public static class DatabaseNodes
{
    /// <summary>A node's children. A map whose keys are 0, 1, 2 and so on may arrive as a list.</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Entries(this JsonNode? node) => node switch
    {
        JsonObject map => map,
        JsonArray list => list.Select((value, index) => KeyValuePair.Create($"{index}", value))
            .Where(entry => entry.Value is not null),
        _ => [],
    };

    /// <summary>A child, whatever the case of its name.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) =>
        node.Entries().FirstOrDefault(entry => entry.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
