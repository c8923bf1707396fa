using R3;

namespace Tidewhisker.Game;

/// <summary>
/// The daily tournament. During a run the real progress is set aside and must not be saved over.
/// </summary>
/// <param name="header">Holds the buttons that are hidden during a run.</param>
[StartsAfter(typeof(UserManager))]
public sealed partial class TournamentManager(TournamentSettings settings, Node header) : Component, ISingleton
{
    readonly ReactiveProperty<bool> running = new();

    TournamentService tournamentService = null!;

    /// <summary>A run has started; carries the tournament's id.</summary>
    public event Action<string>? OnJoinTournament;

    /// <summary>The real progress is back; carries the tournament's id, the placement and the score.</summary>
    public event Action<string, int, string>? OnLeftTournament;

    public bool IsInsideTournament
    {
        get => running.Value;
        internal set
        {
            // The run's own store comes and goes with the run, so nothing saved in between can reach the file.
            if (value && !running.Value)
                RunStore.Open();
            else if (!value && running.Value)
                RunStore.Close();
            running.Value = value;
        }
    }

    /// <summary>Still true while the real cash is being handed back, which must not count as earning it.</summary>
    public bool IsRealProgressAside => IsInsideTournament || run is not null;

    /// <summary>Emits true when a run starts and false when it ends.</summary>
    public Observable<bool> isRace => running.Skip(1);

    /// <summary>A run goes through the waters on a skill of its own.</summary>
    public Skill TournamentDWLevelSkill { get; } = Content.Get<Skill>("tournament-deep-water");

    /// <summary>Seconds left in the run.</summary>
    public float TimeLeft => run?.TimeLeft ?? 0;

    /// <summary>Whether today's window is open.</summary>
    public bool JudgeTournamentState() => tournamentService.JudgeTournamentState();

    /// <summary>Seconds left in today's window.</summary>
    public long GetTimeRemaining() => tournamentService.GetTimeRemaining();

    /// <summary>The day's best score.</summary>
    public BigInteger GetPlayerScore() => tournamentService.GetPlayerScore();

    protected override void OnCreate()
    {
        tournamentService = new TournamentService(settings.Schedule);
        var gate = settings.TournamentIsAvailableAfterQuest;
        gate.OnQuestCompleted += _ => LoadTournament();
        UserManager.Instance.OnUserInitialized += user =>
        {
            TournamentDB.Init(user);
            if (gate.IsCompleted)
                LoadTournament();
        };
    }

    protected override void OnFrame()
    {
        if (Time.Frame % Time.FramesPerSecond == 0)
            FollowWindow();
        PlayRun();
    }

    protected override void OnPause() => run?.Pause();

    protected override void OnResume()
    {
        FollowWindow();
        run?.Resume();
    }

    // A scene that goes in the middle of a run leaves the save as the run found it.
    protected override void OnDestroy() => RunStore.Close();

    protected override void OnSave()
    {
        SaveTournament();
        tournamentService.SaveData();
    }

    // A desktop may stay on for days, so the next window opens without a restart.
    void FollowWindow()
    {
        if (!tournamentService.DataUpdateProcess(mayOpenNextDay: !IsInsideTournament) || !hasLoadedTournament)
            return;

        OnTournamentChanged?.Invoke();
        CheckForTournamentUpdates();
    }
}
