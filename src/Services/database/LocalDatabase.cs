/*
 * Answers database reads and writes from one JSON tree in the encrypted preferences. Read and
 * Write go through Use, which loads the tree, runs an action on it and saves it. A LocalOrganiser
 * made for the occasion keeps the tournaments current, and scores are the only writes accepted.
 * Answers are posted to the stage instead of being given during the call.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tidewhisker.Services;

/// <summary>The database when no host is set: a JSON tree in the save, with an organiser for its tournaments.</summary>
sealed class LocalDatabase : IDatabase
{
    const string Key = "KEY_LOCAL_DATABASE";

    /// <summary>
    /// Settling a tournament ranks these opponents with the player, so they are saved whenever they
    /// are scored.
    /// </summary>
    public LocalDatabase() => TournamentDB.OnOpponentsScored += (id, opponents) =>
        Use(tree => new LocalOrganiser(tree).NoteOpponents(id, opponents));

    public void Read(DatabaseReference at, string query, Action<JsonNode?, DatabaseError?> onResponse) => Use(tree =>
    {
        // CatchUp runs before the lookup, so a read finds today's tournament opened and past ones
        // settled.
        var node = at.Keys is ["info"] ? News() : Find(new LocalOrganiser(tree).CatchUp(), at.Keys);
        var value = query == "" ? node : Select(node, query);
        Stage.Current.Post(() => onResponse(value, null));
    });

    public void Write(DatabaseReference at, string json, Action<DatabaseError?> onResponse) => Use(tree =>
    {
        // The path must have exactly these five keys. Any other path, like a score for a closed or
        // unknown tournament, gets the Unauthorized error.
        var isTaken = at.Keys is ["v2", "tournaments", var id, "users", var user]
            && new LocalOrganiser(tree).TakeScore(id, user, JsonNode.Parse(json));
        var error = isTaken ? null : new DatabaseError(HttpStatusCode.Unauthorized, "Permission denied");
        Stage.Current.Post(() => onResponse(error));
    });

    /// <summary>
    /// If the action throws, nothing is saved.
    /// </summary>
    static void Use(Action<JsonObject> action)
    {
        var tree = EncryptedPlayerPrefs.GetJson<JsonObject>(Key) ?? [];
        action(tree);
        EncryptedPlayerPrefs.SetJson(Key, tree);
    }

    /// <summary>
    /// A missing key, or a step into something that is not an object, gives null for the rest of
    /// the way.
    /// </summary>
    static JsonNode? Find(JsonNode? tree, IEnumerable<string> keys) =>
        keys.Aggregate(tree, (node, key) => (node as JsonObject)?[key]);

    /// <summary>Knows orderBy with a numeric member, equalTo and limitToFirst.</summary>
    static JsonObject? Select(JsonNode? node, string query)
    {
        // orderBy="status"&equalTo=1&limitToFirst=5 keeps up to five entries whose status is 1.
        // orderBy and limitToFirst are required, as their lookups throw without them.
        var terms = query.Split('&').Select(term => term.Split('=')).ToDictionary(term => term[0], term => term[1]);
        var found = node.Entries()
            .Select(entry => (entry.Key, entry.Value, Order: (long?)entry.Value?[terms["orderBy"].Trim('"')]))
            .Where(entry => !terms.TryGetValue("equalTo", out var wanted) || $"{entry.Order}" == wanted)
            .OrderBy(entry => entry.Order).Take(int.Parse(terms["limitToFirst"], CultureInfo.InvariantCulture))
            .ToDictionary(entry => entry.Key, entry => entry.Value?.DeepClone());
        // No match gives null, not an empty object.
        return found.Count > 0 ? new JsonObject(found) : null;
    }

    static JsonObject News() => new()
    {
        ["welcome"] = new JsonObject
        {
            ["MainTitle"] = "港口快报",
            ["SubTitle"] = "欢迎登上潮须号！",
            ["Content"] = "今日风平浪静，\n宜出海，宜打盹。\n多钓些鱼，就能报名\n每天的钓鱼大赛。\n猫猫们已经把奖杯擦亮了。",
            ["Expired"] = false,
            ["created"] = 1L,
        },
    };
}
