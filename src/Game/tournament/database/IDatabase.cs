using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>A tree of JSON. Every request is answered once, on the main thread, and never before it returns.</summary>
public interface IDatabase
{
    /// <param name="query">Parameters such as <c>orderBy="status"&amp;equalTo=0</c>, or empty.</param>
    /// <param name="onResponse">Gets neither a value nor an error when the node holds no data.</param>
    void Read(DatabaseReference at, string query, Action<JsonNode?, DatabaseError?> onResponse);

    /// <summary>Replaces the node's value.</summary>
    void Write(DatabaseReference at, string json, Action<DatabaseError?> onResponse);
}
