/*
 * Reads a tournament's record and writes the local player's entry in it, both under v2/tournaments
 * in the platform's database. The two requests start from one root reference, which carries the
 * user's token, and answer through a callback. With no local user they log and return without
 * calling back, so a caller must not depend on an answer.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>The two requests that the tournament makes of the database.</summary>
public static class v2TournamentDB
{
    public enum v2TournamentStatus
    {
        NotFull,
        Full,
        Finished,
    }

    const string ActiveQuery = "orderBy=\"status\"&limitToFirst=1&equalTo=0";

    static IDatabase Database => GamePlatform.Current.Database;

    /// <param name="tournamentId">Null for whichever tournament is open.</param>
    public static void GetTournament(
        User? localUser, string? tournamentId, Action<Tournament?, DatabaseError?> onResponse)
    {
        if (localUser is null)
        {
            Log.Error("无法获取源名称，因为LocalUser为null（启动时可能没有Internet）"
                + "Can't GetTournament because LocalUser is null (probably no Internet upon startup)");
            return;
        }

        var all = Tournaments(localUser);
        var (at, query) = tournamentId is null ? (all, ActiveQuery) : (all.Child(tournamentId), "");
        Database.Read(at, query, (value, error) =>
        {
            // The query for the open tournament answers with a map from id to record, so a single
            // child "abc" gives the id abc, while a known id answers with the record itself. An
            // empty map gives a default pair, which falls through to the error.
            var (id, found) = tournamentId is null ? value.Entries().LastOrDefault() : new(tournamentId, value);
            if (found is JsonObject { Count: > 0 } record)
                onResponse(Tournament.Read(id, record), null);
            else
                onResponse(null, error ?? new DatabaseError(HttpStatusCode.Gone, "没有比赛No tournament available!"));
        });
    }

    public static void SendScore(Tournament.User localPlayer, User? localUser, string tournamentId,
        Action<BigInteger, DatabaseError?> onResponse)
    {
        if (localUser is null)
        {
            Log.Warning("Can't send score because LocalUser is null (probably no Internet upon startup)");
            return;
        }

        // Kept for the callback, as the player's score may rise before the answer comes.
        var score = localPlayer.Score;
        Database.Write(Tournaments(localUser).Child(tournamentId).Child("users").Child(localPlayer.Id),
            localPlayer.ToJSONFormatForDB(TournamentAlph.GetAlphScore($"{score}")), error => onResponse(score, error));
    }

    static DatabaseReference Tournaments(User user) => new(user.IdToken, "v2", "tournaments");
}
