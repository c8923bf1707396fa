using System.Text.Json;
using System.Text.Json.Nodes;
using static Tidewhisker.Game.v2TournamentDB;

namespace Tidewhisker.Services;

/// <summary>Does what a server would: opens each day's tournament, takes its scores and names its winners.</summary>
sealed class LocalOrganiser(JsonObject tree)
{
    const int KeptDays = 5;

    readonly TournamentSettings settings = Content.Settings<TournamentSettings>();
    readonly JsonObject tournaments = Branch(Branch(tree, "v2"), "tournaments");

    /// <summary>Brings the tree up to the present, and returns it.</summary>
    public JsonObject CatchUp()
    {
        var now = LumoFrame.TimeHelper.GetCurrentTime();
        var (today, end) = (now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), settings.Schedule.EndOn(now));
        foreach (var (id, record) in tournaments)
        {
            // One of a later day is left over from a clock that has been set back since.
            var isOver = Milliseconds(now) >= long.Parse((string)record!["End"]!, CultureInfo.InvariantCulture)
                || string.CompareOrdinal(id, today) > 0;
            if (isOver && IsOpen(record))
                Settle(record.AsObject());
        }

        if (now < end && !tournaments.ContainsKey(today))
            tournaments[today] = NewRecord(settings.Schedule.StartOn(now), end);
        ForgetOldDays();
        return tree;
    }

    /// <summary>False when it comes too late.</summary>
    public bool TakeScore(string tournamentId, string userId, JsonNode? entry)
    {
        CatchUp();
        if (tournaments[tournamentId] is not { } record || !IsOpen(record))
            return false;

        Branch(record, "users")[userId] = entry;
        return true;
    }

    /// <summary>The winners are ranked among the opponents as the leaderboard last had them.</summary>
    public void NoteOpponents(string tournamentId, IEnumerable<Tournament.User> opponents)
    {
        if (tournaments[tournamentId] is { } record && IsOpen(record))
            record["opponents"] = ToMap(opponents);
    }

    static JsonObject Branch(JsonNode parent, string key) => (parent[key] ??= new JsonObject()).AsObject();

    static bool IsOpen(JsonNode record) => (long?)record["status"] == (long)v2TournamentStatus.NotFull;

    static long Milliseconds(DateTime local) =>
        (long)Clock.Between(DateTime.UnixEpoch, Clock.ToUtc(local)).TotalMilliseconds;

    static JsonNode? ToMap(IEnumerable<Tournament.User> users) =>
        JsonSerializer.SerializeToNode(users.ToDictionary(user => user.Id), Described.Default.DictionaryStringUser);

    static void Settle(JsonObject record)
    {
        var prizes = Tournament.Read("", record).Rewards;

        // The sort is stable, so a tie goes to the player, as it does on the leaderboard.
        var ranking = record["users"].Entries().Concat(record["opponents"].Entries())
            .Select(Tournament.User.Read).OfType<Tournament.User>().OrderByDescending(user => user.Score).ToList();
        foreach (var (place, user) in ranking.Index())
            user.Reward = int.Parse(prizes[Math.Min(place, prizes.Count - 1)], CultureInfo.InvariantCulture);

        record.Remove("opponents");
        (record["Winners"], record["status"]) = (ToMap(ranking), (long)v2TournamentStatus.Finished);
    }

    // The last one entered stays however old it is, since its prize may be waiting still.
    void ForgetOldDays()
    {
        var lastEntered = tournaments.LastOrDefault(day => day.Value!["users"] is not null).Key;
        foreach (var id in tournaments.Select(day => day.Key).SkipLast(KeptDays).Except([lastEntered]).ToList())
            tournaments.Remove(id);
    }

    JsonObject NewRecord(DateTime start, DateTime end)
    {
        var record = new JsonObject
        {
            ["status"] = (long)v2TournamentStatus.NotFull,
            ["Start"] = $"{Milliseconds(start)}",
            ["End"] = $"{Milliseconds(end)}",
            ["CostAfterFirst"] = settings.CostAfterFirst,
        };
        foreach (var (rank, gems) in settings.Rewards.Index())
            record[$"Reward{rank}"] = $"{gems}";
        return record;
    }
}
