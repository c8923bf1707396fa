namespace Tidewhisker.Game;

/// <summary>The leaderboard: the player among the day's opponents or, once it is all over, among the winners.</summary>
public static class TournamentDB
{
    public const int WindowSize = 7;

    const int SECONDS_BEFORE_REDOWNLOAD_HIGHSCORE = 3600;

    static List<Tournament.User>? allScores;
    static string? listedId;
    static DateTime lastDownloadedHighscore = Clock.Instant(0);

    /// <summary>A tournament's id, and its opponents with their latest scores.</summary>
    public static event Action<string, IReadOnlyList<Tournament.User>>? OnOpponentsScored;

    public static User? LocalUser { get; private set; }
    public static Tournament.User LocalPlayer => field ??= new Tournament.User { IsLocalUser = true };
    public static Tournament.User FirstPlayer => AllScores[0];

    /// <summary>Highest first.</summary>
    public static IReadOnlyList<Tournament.User> AllScores => allScores ??= [LocalPlayer];

    public static IReadOnlyList<Tournament.User> SurroundingPlayers =>
        LookUpSurroundingPlayers(AllScores, LocalPlayer.Placement);

    public static bool CanRefreshHighscoreFromDB =>
        Clock.Since(lastDownloadedHighscore).TotalSeconds > SECONDS_BEFORE_REDOWNLOAD_HIGHSCORE;

    public static void Init(User user) =>
        (LocalUser, LocalPlayer.Id, LocalPlayer.Username) = (user, user.LocalId, user.Username);

    public static void SendScore(string tournamentId, Action<BigInteger, DatabaseError?> onResponse) =>
        v2TournamentDB.SendScore(LocalPlayer, LocalUser, tournamentId, onResponse);

    public static void GetActiveTournament(Action<Tournament?, DatabaseError?> onResponse) =>
        GetTournament(null, onResponse);

    public static void GetTournament(string? tournamentId, Action<Tournament?, DatabaseError?> onResponse)
    {
        v2TournamentDB.GetTournament(LocalUser, tournamentId, onResponse);
        lastDownloadedHighscore = Clock.UtcNow;
    }

    public static void UpdateLists(Tournament tournament)
    {
        var manager = TournamentManager.Instance;
        if (tournament.Id != listedId)
            (listedId, LocalPlayer.Score) = (tournament.Id, 0);

        var entries = tournament.HasWinners ? tournament.FinalWinners : manager.GetAiData();
        allScores = [LocalPlayer, .. entries.Where(entry => entry.Id != LocalPlayer.Id)];
        if (tournament.HasWinners)
        {
            LocalPlayer.Score = entries.FirstOrDefault(entry => entry.Id == LocalPlayer.Id)?.Score ?? 0;
            Sort();
            return;
        }

        UpdateLocalPlayerScore(manager.GetPlayerScore());
        OnOpponentsScored?.Invoke(tournament.Id, entries);
    }

    /// <summary>The score only ever rises.</summary>
    public static void UpdateLocalPlayerScore(BigInteger score)
    {
        (LocalPlayer.Score, LocalPlayer.Username) = (BigInteger.Max(LocalPlayer.Score, score), LocalUser?.Username);
        Sort();
    }

    /// <summary>Where the player would be with a score. A tie goes to the player.</summary>
    public static int PlacementWith(BigInteger score) =>
        AllScores.Count(entry => entry.Score > score && entry.Score > LocalPlayer.Score);

    /// <summary>
    /// An entry and three on either side of it; a short side lends its places to the other. The first place has a row
    /// of its own, and is here only if it is that entry.
    /// </summary>
    public static IReadOnlyList<T> LookUpSurroundingPlayers<T>(IReadOnlyList<T> sorted, int placement)
    {
        var first = Math.Min(placement - WindowSize / 2, sorted.Count - WindowSize);
        return [.. sorted.Skip(Math.Max(first, Math.Min(placement, 1))).Take(WindowSize)];
    }

    static void Sort()
    {
        allScores = [.. AllScores.OrderByDescending(entry => (entry.Score, entry.IsLocalUser))];
        foreach (var (placement, entry) in allScores.Index())
            entry.Placement = placement;
    }
}
