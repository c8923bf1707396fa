/*
 * Takes the player from the real game into a timed tournament run and back. Join charges the fee,
 * saves the real game and swaps in a fresh one. PlayRun, called on every frame, advances the run's
 * clock and, once it runs out, hands over to SendScore, which records the cash as the score,
 * uploads it and restores the real progress. The order in which IsInsideTournament and the run
 * field change decides whether writes reach the save.
 */
namespace Tidewhisker.Game;

// Entering a run, and leaving it.
public sealed partial class TournamentManager
{
    TournamentRun? run;

    public IReadOnlyList<Skill> PreviouslyChosenCrewMembers { get; private set; } = [];

    public void Join(IReadOnlyList<Skill> selectedCrewMembers)
    {
        // The fee is the last test, so an empty crew, a run under way or a closed tournament
        // returns before gems are taken.
        if (selectedCrewMembers.Count == 0 || IsInsideTournament
            || CurrentTournament is not { Status: Tournament.TournamentStatus.OnGoing } record || !PayEntryFee())
            return;

        PreviouslyChosenCrewMembers = selectedCrewMembers;
        CloseOtherDialogs();

        // This snapshot is what the run's end, or a restart, comes back to; the run writes over none of it.
        Stage.Current.SaveNow();
        run = new TournamentRun(settings, record.Id);
        // Opens the run's own store, so it must follow SaveNow and precede SetAside, whose resets
        // could otherwise reach the save.
        IsInsideTournament = true;
        OnJoinTournament?.Invoke(record.Id);
        TournamentDWLevelSkill.SetCurrentLevel(0, LevelChange.Initialization);
        RealProgress.SetAside(selectedCrewMembers);

        ColorChangerHandler.TweenToColor(settings.EndColor, run.TimeLeft);
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Tournament);
        ShowHeaderButtons(false);
        AudioManager.Instance.OneShooter("tournament-start");
        OnTournamentChanged?.Invoke();
        CheckForTournamentUpdates();
    }

    /// <summary>Counts the run's cash as the score, if it is the most yet and the tournament still open.</summary>
    public void NoteScore()
    {
        // A run that outlasts its tournament must not score in the next one, hence the id check.
        // After a score of 900, cash of 400 leaves 900.
        if (run is not null && run.TournamentId == CurrentTournament?.Id && !CurrentTournament.HasWinners)
            TournamentDB.UpdateLocalPlayerScore(ResourceManager.Instance.GetResourceAmount(ResourceType.Cash));
    }

    /// <summary>Keeps and uploads the score and, unless this is only another try at that, ends the run.</summary>
    public void SendScore(bool retryAttempt)
    {
        NoteScore();
        var player = TournamentDB.LocalPlayer;
        if (CurrentTournament?.Status == Tournament.TournamentStatus.OnGoing)
            tournamentService.SetPlayerScore(player.Score);
        // An equal score is uploaded again; only a lower one is skipped.
        if (HasTournament && player.Score >= previousSentScore)
            Upload(CurrentTournament.Id);
        if (retryAttempt || run is not { } finished)
            return;

        GoBackToStateBeforeTournament();
        AudioManager.Instance.OneShooter("tournament-end");
        OnLeftTournament?.Invoke(finished.TournamentId, player.Placement, $"{player.Score}");
        OnTournamentChanged?.Invoke();
    }

    // Some dialogs pay as they close, and must pay into the economy that they belong to.
    static void CloseOtherDialogs()
    {
        // Walks a copy, since closing a dialog may change the active list.
        foreach (var dialog in DialogInteractionHandler.Instance.ActiveDialogs.Reverse().ToList())
        {
            if (dialog is not (INotifyTournamentDialog or CheatProtectionDialog))
                dialog.Close(false);
        }
    }

    bool PayEntryFee()
    {
        if (EntryFee is not { } fee || ResourceManager.Instance.TakeGems(fee, ResourceChangeData.Spend(
            "tournamentEntryFeeId", fee, ResourceType.Gems, ResourceChangeReason.PurchaseTournamentEntry,
            "Tournament Entry Fee")))
            return true;

        Log.Info("没有足够宝石参加比赛Not enough Gems to play this tournament again...");
        return false;
    }

    void PlayRun()
    {
        if (run is null)
            return;

        var hasTournamentEnded = tournamentService.GetIsEndGame();
        // The clock advances even after the window has closed, so the run still ends; only the
        // free level is withheld.
        if (run.Advance() && !hasTournamentEnded)
            TournamentDWLevelSkill.LevelUpForFree();
        if (run.TimeLeft > 0)
            return;

        if (!hasTournamentEnded)
            InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN<INotifyTournament>();
        SendScore(retryAttempt: false);
    }

    /// <summary>
    /// Dialogs close while the run's store is still open, the store closes before Restore reads the
    /// save, and run stays set until the cash is back, so that IsRealProgressAside holds
    /// throughout.
    /// </summary>
    void GoBackToStateBeforeTournament()
    {
        CloseOtherDialogs();
        IsInsideTournament = false;
        RealProgress.Restore();
        run = null;
        ColorChangerHandler.SetColor(EventManager.WaterColor);
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
        ShowHeaderButtons(true);
        EncryptedPlayerPrefs.Save();
    }

    void ShowHeaderButtons(bool shown)
    {
        foreach (var button in (Node[])[header.Find("settingsButton")!, header.Find("crown")!])
            (button.Alpha, button.Touchable) = (shown ? 1 : 0, shown);
    }
}
