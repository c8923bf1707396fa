/*
 * Follows one tournament record from discovery to payout. CheckForTournamentUpdates fetches the
 * current record or an open one, and the answer goes to Receive or ReceiveError, which adopt it,
 * keep what is there or move on. Claim pays the local player's reward, remembers the id as claimed
 * and moves on. CurrentTournament is the shared state, and late answers are checked against its id
 * before they may change it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Tidewhisker.Game;

// Fetching the current record, uploading the score and paying the prize.
public sealed partial class TournamentManager
{
    internal const string KEY_CURRENT_TOURNAMENT = "KEY_CURRENT_TOURNAMENT";
    internal const string KEY_CLAIMED_TOURNAMENT = "KEY_CLAIMED_TOURNAMENT";
    const int LongestId = 60;

    /// <summary>
    /// Until loading has run, an empty CurrentTournament says nothing about the saved id, so
    /// SaveTournament must not delete the key.
    /// </summary>
    bool hasLoadedTournament;
    /// <summary>
    /// Reset to the local player's score on adoption and to the sent score after a successful
    /// upload.
    /// </summary>
    BigInteger previousSentScore;

    /// <summary>The record, the leaderboard, the window or the run is not as it was.</summary>
    public event Action? OnTournamentChanged;

    public Tournament? CurrentTournament { get; private set; }

    [MemberNotNullWhen(true, nameof(CurrentTournament))]
    public bool HasTournament => CurrentTournament is not null;

    /// <summary>In gems, or null while the free entry is still to be had.</summary>
    public int? EntryFee => CurrentTournament is { } record && record.HasPlayedBefore(TournamentDB.LocalPlayer.Id)
        ? record.CostAfterFirst
        : null;

    /// <summary>The gems that wait to be claimed.</summary>
    public int GetReward() => RewardIn(CurrentTournament);

    /// <summary>Fetches the current tournament again or, if there is none, looks for an open one.</summary>
    public void CheckForTournamentUpdates()
    {
        // Captured so that OnResponse can tell whether the tournament changed while the request
        // was under way. With none held, both ids are null and the answer is accepted.
        var askedFor = CurrentTournament?.Id;
        if (askedFor is null)
            TournamentDB.GetActiveTournament(OnResponse);
        else
            TournamentDB.GetTournament(askedFor, OnResponse);

        void OnResponse(Tournament? record, DatabaseError? error)
        {
            // A claim or an earlier answer has moved on from what was asked.
            if (askedFor != CurrentTournament?.Id)
                return;
            if (record is not null)
                Receive(record);
            else
                ReceiveError(error!);
        }
    }

    /// <summary>Fetches the current tournament again, if its winners are due or the last fetch is long ago.</summary>
    public void UpdateCurrentTournament()
    {
        if (CurrentTournament is { HasWinners: false }
            && (tournamentService.GetIsEndGame() || TournamentDB.CanRefreshHighscoreFromDB))
            CheckForTournamentUpdates();
    }

    public void Claim(Vector2 claimButtonPosition)
    {
        // Without winners there is nothing to pay yet, so the claim only asks for newer data.
        if (CurrentTournament is not { HasWinners: true } ended)
        {
            CheckForTournamentUpdates();
            return;
        }

        if (GetReward() is > 0 and var amount)
        {
            GemGainVisual.Instance.GainGems(amount, claimButtonPosition, ResourceChangeData.Earn(
                "contentId_tournamentReward", amount, ResourceType.Gems, ResourceChangeReason.TournamentReward));
            AudioManager.Instance.OneShooter("tournament-prize");
        }

        // Stored before MoveOn, whose search may return this same record; Receive compares ids and
        // will not adopt it again.
        EncryptedPlayerPrefs.SetString(KEY_CLAIMED_TOURNAMENT, ended.Id);
        EncryptedPlayerPrefs.Save();
        MoveOn();
    }

    /// <summary>
    /// Gives 0 for no record and for a player who is not among the final winners.
    /// </summary>
    static int RewardIn(Tournament? record) =>
        record?.FinalWinners.FirstOrDefault(winner => winner.Id == TournamentDB.LocalPlayer.Id)?.Reward ?? 0;

    void LoadTournament()
    {
        var id = EncryptedPlayerPrefs.GetString(KEY_CURRENT_TOURNAMENT, null);
        // Only the id is saved, so a bare record stands in until the fetch below answers. An id
        // that is empty, longer than 60 characters or starts with a brace is ignored, and a
        // repeated load leaves the record in memory alone.
        if (!hasLoadedTournament && id is { Length: > 0 and <= LongestId } and not ['{', ..])
            CurrentTournament = new Tournament(id);
        hasLoadedTournament = true;
        CheckForTournamentUpdates();
    }

    void SaveTournament()
    {
        if (HasTournament)
            EncryptedPlayerPrefs.SetString(KEY_CURRENT_TOURNAMENT, CurrentTournament.Id);
        else if (hasLoadedTournament)
            EncryptedPlayerPrefs.DeleteKey(KEY_CURRENT_TOURNAMENT);
    }

    void Receive(Tournament record)
    {
        var isClaimed = record.Id == EncryptedPlayerPrefs.GetString(KEY_CLAIMED_TOURNAMENT, null);
        // An ended record that owes the player nothing is dropped if JudgeTournamentState holds,
        // to make room for the next. One with a reward of 50 stays until it is claimed.
        var isInTheWay = record.HasWinners && RewardIn(record) <= 0 && JudgeTournamentState();
        if (!HasTournament)
        {
            if (JudgeTournamentState() && !isClaimed)
                Adopt(record);
        }
        else if (isClaimed || isInTheWay)
        {
            MoveOn();
        }
        else
        {
            // Must come before Adopt, which replaces the CurrentTournament passed here.
            record.Succeed(CurrentTournament);
            Adopt(record);
        }
    }

    void ReceiveError(DatabaseError error)
    {
        // Only Gone means that the tournament does not exist; other failures leave the current
        // record for a later try.
        if (error.Status != HttpStatusCode.Gone)
        {
            Log.Warning($"Failed 'GetTournament'. Error: {error.Message}");
        }
        else if (!HasTournament)
        {
            Log.Info("目前没有活动比赛Currently there's no active tournaments...");
        }
        else
        {
            Log.Info("The requested tournament is no longer available! Setting current saved tournament to null.");
            // This searches for an open tournament. If that also answers Gone, none is held by
            // then, so it is just logged and the search ends.
            MoveOn();
        }
    }

    void Adopt(Tournament record)
    {
        CurrentTournament = record;
        TournamentDB.UpdateLists(record);
        previousSentScore = TournamentDB.LocalPlayer.Score;
        if (!InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyTournament>())
            InnerGameNotifyManager.Instance.Create(new INotifyTournament());
        // Raised last, so listeners see the new record, lists and notification.
        OnTournamentChanged?.Invoke();
    }

    void MoveOn()
    {
        // Cleared first, so the check below looks for an open tournament instead of fetching the
        // old one.
        CurrentTournament = null;
        OnTournamentChanged?.Invoke();
        CheckForTournamentUpdates();
    }

    void Upload(string tournamentId) => TournamentDB.SendScore(tournamentId, (score, error) =>
    {
        if (error is not null)
        {
            Log.Warning("Failed to send Tournament score to the Database. "
                + $"Error code: {(int)error.Status}, msg: {error.Message}");
        }

        // The answer may come after the player has moved on, and must not mark another
        // tournament's record.
        if (CurrentTournament is not { } record || record.Id != tournamentId)
            return;

        // Unauthorized is taken to mean that the score came too late; other errors count as
        // Failed.
        record.ScoreStatus = error is null ? Tournament.SendScoreStatus.SuccessOrNotSent
            : error.Status == HttpStatusCode.Unauthorized ? Tournament.SendScoreStatus.TooLate
            : Tournament.SendScoreStatus.Failed;
        if (error is null)
        {
            // Updated only on success, so a failed upload does not count as sent.
            previousSentScore = score;
            record.AddUser(TournamentDB.LocalPlayer);
        }

        OnTournamentChanged?.Invoke();
    });
}
