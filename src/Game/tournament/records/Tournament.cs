using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>The database's record of one tournament: its prizes, its fee, who has entered and who has won.</summary>
public sealed partial class Tournament(string id)
{
    public enum TournamentStatus
    {
        OnGoing = 1,
        Ended = 3,
    }

    public enum SendScoreStatus
    {
        SuccessOrNotSent,
        Failed,
        TooLate,
    }

    static readonly string[] defaultRewards = ["500", "250", "100", "25"];

    HashSet<string> users = [];

    public string Id { get; } = id;

    /// <summary>The prize texts of the first three places, and of all who follow.</summary>
    public IReadOnlyList<string> Rewards { get; private init; } = defaultRewards;

    /// <summary>In gems, for every entry after the first.</summary>
    public int CostAfterFirst { get; private init; }

    public IReadOnlyList<User> FinalWinners { get; private init; } = [];
    public SendScoreStatus ScoreStatus { get; set; }
    public bool HasWinners => FinalWinners.Count > 0;

    /// <summary>Yesterday's record has ended, although today's window is open.</summary>
    public TournamentStatus Status => !HasWinners && TournamentManager.Instance.JudgeTournamentState()
        ? TournamentStatus.OnGoing
        : TournamentStatus.Ended;

    public static Tournament Read(string id, JsonObject record) => new(id)
    {
        Rewards = [.. defaultRewards.Select((text, rank) => record.Member($"Reward{rank}")?.ToString() ?? text)],
        CostAfterFirst = int.TryParse(record.Member("CostAfterFirst")?.ToString(), CultureInfo.InvariantCulture,
            out var cost) ? Math.Max(0, cost) : 0,
        users = [.. record.Member("Users").Entries().Select(entry => entry.Key)],
        FinalWinners = [.. record.Member("Winners").Entries().Select(User.Read).OfType<User>()],
    };

    public bool HasPlayedBefore(string userId) => users.Contains(userId);

    public void AddUser(User user) => users.Add(user.Id);

    /// <summary>Takes over what is known of the uploads, since a fetch may have crossed one on its way.</summary>
    public void Succeed(Tournament earlier)
    {
        users.UnionWith(earlier.users);
        ScoreStatus = earlier.ScoreStatus;
    }
}
