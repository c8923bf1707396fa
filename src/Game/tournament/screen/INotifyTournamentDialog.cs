/*
 * Shows the state of the current tournament and turns one button into the action which that state
 * allows. TournamentLayout builds the controls and binds them to the fields here. Changes in the
 * tournament or the chosen crew arrive through Refresh, which updates the icon even while the
 * dialog is closed and the panel only while it is open. OnFrame redraws the open panel as the
 * countdown moves.
 */
using static Tidewhisker.Game.Tournament;

namespace Tidewhisker.Game;

/// <summary>Prizes, crew and leaderboard, over one button that enters, submits, claims or closes.</summary>
public sealed class INotifyTournamentDialog : InGameNotificationDialog<INotifyTournament>
{
    const int InfoTab = 0;
    const int HighscoreTab = 1;

    // The database writes the prizes as texts, and a pill holds a handful of digits.
    const int LongestPrize = 12;

    internal readonly UISelectCrewMemberPopup selectCrewPopUp = new();
    internal readonly Label[] prizesLabels = new Label[4];
    internal readonly UIHighscoreListItem[] highscoreListItems = new UIHighscoreListItem[TournamentDB.WindowSize];
    internal UIHighscoreListItem highscoreFirstPlaceItem = null!;
    internal TabSwapBehaviour tournamentTabs = null!;
    internal Button buttonJoinLeave = null!;
    internal Label buttonTextJoinLeave = null!;
    internal Node feeGem = null!;
    internal Label textExpirationLabel = null!;
    internal Label hintLabel = null!;
    internal ParticleSystem cheer = null!;

    /// <summary>
    /// The countdown value last drawn. UpdateUI stores it and OnFrame compares against it, so the
    /// panel is not redrawn in every frame.
    /// </summary>
    long shownSeconds = -1;

    static TournamentManager Tournaments => TournamentManager.Instance;
    static Tournament? Record => Tournaments.CurrentTournament;
    /// <summary>
    /// False also when there is no record, so the button then takes the claim-or-close way.
    /// </summary>
    static bool IsOnGoing => Record?.Status == TournamentStatus.OnGoing;

    public void JoinOrLeave()
    {
        Analytics.Send("Tournament_joinClick");
        if (Record is null)
            Log.Warning("CurrentTournament has somehow become null when dialog is open!");

        // A run needs its icon to the end.
        inGameNotification.OverrideClearable = Record is null or { HasWinners: true }
            && !Tournaments.IsInsideTournament;
        // These three branches match the captions chosen in UpdateButton: over, inside a run, or
        // about to enter. Change both together, or the button will do something other than it
        // says.
        if (!IsOnGoing)
            Tournaments.Claim(buttonJoinLeave.Node.WorldPosition);
        else if (Tournaments.IsInsideTournament)
            Tournaments.SendScore(retryAttempt: false);
        else
            Tournaments.Join(selectCrewPopUp.SelectedCrewMembers);
        Close(false);
    }

    public void OnAddCrewMemberClick(int index) => selectCrewPopUp.Show(index);

    protected override void OnCreate()
    {
        // Kept in a local so that the handler is removed from the very object it was added to,
        // whatever Instance returns by then.
        var tournaments = Tournaments;
        tournaments.OnTournamentChanged += Refresh;
        WhenDestroyed(() => tournaments.OnTournamentChanged -= Refresh);
        selectCrewPopUp.OnCrewHasBeenSelected += Refresh;
        UpdateIcon();
    }

    protected override void OnAboutToOpen()
    {
        // The earlier crew fills the slots from 0 upwards. A slot beyond the end of that list
        // keeps the cat it had, and with an empty list nothing is raised, so UpdateUI is called in
        // its own right below.
        selectCrewPopUp.Hide();
        foreach (var (slot, cat) in Tournaments.PreviouslyChosenCrewMembers.Index())
            selectCrewPopUp.SetSelected(slot, cat);
        tournamentTabs.SetTab(Tournaments.IsInsideTournament ? HighscoreTab : InfoTab);
        UpdateUI();
        Tournaments.UpdateCurrentTournament();
    }

    protected override void OnOpened()
    {
        if (Tournaments.GetReward() > 0)
            Delay(0.5f, cheer.Play);
        // A failed upload is tried again on opening, but not during a run, when the button still
        // has a score to send.
        if (Record?.ScoreStatus == SendScoreStatus.Failed && !Tournaments.IsInsideTournament)
            Tournaments.SendScore(retryAttempt: true);
        Tournaments.CheckForTournamentUpdates();
    }

    protected override void OnFrame()
    {
        if (IsOpen && shownSeconds != Tournaments.GetTimeRemaining())
            UpdateUI();
    }

    void Refresh()
    {
        UpdateIcon();
        if (IsOpen)
            UpdateUI();
    }

    void UpdateIcon()
    {
        var hasPrize = Tournaments.GetReward() > 0;
        // The badge means a prize to collect or an entry that costs nothing, which is what a null
        // fee stands for.
        icon.ShowsBadge = hasPrize || (IsOnGoing && Tournaments.EntryFee is null && !Tournaments.IsInsideTournament);
        icon.SetCaption(hasPrize ? Texts.Get("tournament.prize")
                : Tournaments.IsInsideTournament ? Texts.Get("tournament.ranking")
                : Texts.Get("tournament.tournamentIcon"),
            hasPrize ? Theme.Confirm : Theme.Royal);
    }

    void UpdateUI()
    {
        shownSeconds = Tournaments.GetTimeRemaining();
        textExpirationLabel.Text =
            IsOnGoing ? TlxHelper.FromSecondsToHoursMinutesSecondsFormat(shownSeconds) : Texts.Get("tournament.over");
        // Rewards needs an entry for each of the four labels. Without a record they show a
        // question mark.
        foreach (var (rank, label) in prizesLabels.Index())
            label.Text = "<sprite name=gem>" + OutsideText.Shown(Record?.Rewards[rank] ?? "?", LongestPrize);

        // Runs before the players are read below, so that whatever it records can show in this
        // same redraw.
        Tournaments.NoteScore();
        highscoreFirstPlaceItem.UpdateRow(TournamentDB.FirstPlayer);
        var window = TournamentDB.SurroundingPlayers;
        // With fewer players than rows, the spare rows get null and hide themselves.
        foreach (var (index, row) in highscoreListItems.Index())
            row.UpdateRow(window.ElementAtOrDefault(index));

        // Locking also closes an open picker. Unlocking enables the slots again but does not
        // reopen it.
        selectCrewPopUp.IsLocked = Tournaments.IsInsideTournament || !IsOnGoing;
        UpdateButton();
    }

    void UpdateButton()
    {
        var (prize, fee) = (Tournaments.GetReward(), Tournaments.EntryFee);
        var isEntry = IsOnGoing && !Tournaments.IsInsideTournament;
        // Only an entry can be blocked, and a missing crew is reported before missing gems. With a
        // fee of 50, 49 gems block it and 50 are enough; a null fee counts as 0.
        var obstacle = !isEntry ? null
            : selectCrewPopUp.SelectedCrewMembers.Count == 0 ? Texts.Get("tournament.pickOneCrew")
            : ResourceManager.Instance.GetResourceAmount(ResourceType.Gems) < (fee ?? 0)
                ? Texts.Get("tournament.notEnoughGems")
            : null;

        buttonJoinLeave.Interactable = obstacle is null;
        feeGem.Active = prize > 0 || (isEntry && fee is not null);
        buttonTextJoinLeave.Text = !IsOnGoing ? (prize > 0 ? Texts.Format("tournament.collectPrize",
            ("prize", prize)) : Texts.Get("tournament.close"))
            : !isEntry ? Texts.Get("tournament.submitScore")
            : fee is null ? Texts.Get("tournament.enter")
            : Texts.Format("tournament.enterForFee", ("fee", fee));

        // A failed upload outranks the rest. A late score is mentioned only without a prize, and
        // otherwise the obstacle is shown, if there is one. With no warning at all, Standing fills
        // the line.
        var warning = Record?.ScoreStatus switch
        {
            SendScoreStatus.Failed => Texts.Get("tournament.uploadFailed"),
            SendScoreStatus.TooLate when prize <= 0 => Texts.Get("tournament.tooLate"),
            _ => obstacle,
        };
        (hintLabel.Text, hintLabel.Color) = warning is null ? (Standing(), Theme.Highlight) : (warning, Theme.Alert);
    }

    /// <summary>
    /// The order of the cases matters: winners are tested first, so the weighing text appears only
    /// when the tournament is over and has none yet. Placement counts from 0, so 0 is shown as 1.
    /// </summary>
    static string Standing()
    {
        var place = TournamentDB.LocalPlayer.Placement + 1;
        return Record switch
        {
            null => Texts.Get("tournament.noTournament"),
            { HasWinners: true } => Tournaments.GetReward() > 0
                ? Texts.Format("tournament.congratulations", ("place", place))
                : Texts.Get("tournament.tomorrowAgain"),
            _ when !IsOnGoing => Texts.Get("tournament.weighing"),
            _ when Tournaments.IsInsideTournament => Texts.Get("tournament.submitEnds"),
            _ => Tournaments.EntryFee is null
                ? Texts.Get("tournament.firstFree")
                : Texts.Format("tournament.currentPlace", ("place", place)),
        };
    }
}
