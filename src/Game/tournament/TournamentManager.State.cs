using R3;

namespace Tidewhisker.Game;

/// <summary>
/// The daily tournament. During a run the real progress is set aside and must not be saved over.
/// </summary>
public sealed partial class TournamentManager : Component, ISingleton
{
    readonly ReactiveProperty<bool> running = new();

    /// <summary>A run has started; carries the tournament's id.</summary>
    public event Action<string>? OnJoinTournament;

    /// <summary>The real progress is back; carries the tournament's id, the placement and the score.</summary>
    public event Action<string, int, string>? OnLeftTournament;

    public bool IsInsideTournament { get => running.Value; internal set => running.Value = value; }

    /// <summary>Emits true when a run starts and false when it ends.</summary>
    public Observable<bool> isRace => running.Skip(1);

    /// <summary>A run goes through the waters on a skill of its own.</summary>
    public Skill TournamentDWLevelSkill { get; } = Content.Get<Skill>("tournament-deep-water");

    /// <summary>Seconds left in the run.</summary>
    public float TimeLeft { get; internal set; }

    internal void AnnounceJoined(string tournamentId) => OnJoinTournament?.Invoke(tournamentId);

    internal void AnnounceLeft(string tournamentId, int placement, string score) =>
        OnLeftTournament?.Invoke(tournamentId, placement, score);
}
