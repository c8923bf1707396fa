/*
 * Tracks progress towards a target and the claim of its reward. A subclass listens for its own
 * events from Activate until Disable and passes each new total to NotifyProgress, which caps it,
 * informs the challenge and ends the listening once the target is reached. CollectReward then
 * grants the reward and saves, and Load restores both values from the encrypted prefs.
 */
namespace Tidewhisker.Game;

/// <summary>
/// One step of a challenge. The content holds the pattern; what the player has done of it is in the notification
/// manager's records, and its challenge hears of each change.
/// </summary>
public abstract class Base_Goal : ScriptableObjectWithId, ISelfChecking
{
    /// <summary>"{0}" stands for the target.</summary>
    public required string Description { get; init; }

    public required Base_Grant GoalReward { get; init; }

    public EventChallenge ParentChallenge => Record.ParentChallenge;

    /// <summary>It stops at the target.</summary>
    public BigInteger GoalCounter => Record.Counter;

    public bool IsClaimed => Record.IsClaimed;
    public bool IsCompleted => GoalCounter >= GetTargetValue();
    public bool IsClaimable => IsCompleted && !IsClaimed;

    /// <summary>Starts counting.</summary>
    public abstract void Activate();

    public abstract void Disable();

    public abstract BigInteger GetTargetValue();

    GoalRecord Record => InnerGameNotifyManager.Instance.EventRecords.Of(this);

    public void NotifyProgress(BigInteger newValue)
    {
        // The old state is read before the record changes, so that completion is announced only
        // when the target is crossed. With a target of 10, going from 9 to 12 stores 10 and
        // completes; a later 13 changes nothing.
        var (wasCompleted, before, record) = (IsCompleted, GoalCounter, Record);
        record.Counter = BigInteger.Min(newValue, GetTargetValue());
        if (record.Counter != before)
            record.ParentChallenge.GoalProgressed(this);
        if (wasCompleted || !IsCompleted)
            return;
        Disable();
        record.ParentChallenge.GoalCompleted(this);
    }

    public void CollectReward()
    {
        if (!IsClaimable)
            return;
        // Set before the grant, so that a second call during the payout finds the goal no longer
        // claimable.
        Record.IsClaimed = true;
        GoalReward.Grant($"rewardForGoal_{Id}", ResourceChangeReason.GoalReward);
        Save();
        EncryptedPlayerPrefs.Save();
        ParentChallenge.GoalClaimed(this);
    }

    public void Save() => Save(Record);

    internal void Save(GoalRecord record)
    {
        var keys = KeysIn(record.ParentEvent, record.ParentChallenge);
        EncryptedPlayerPrefs.SetInt(keys.IsClaimed, record.IsClaimed ? 1 : 0);
        EncryptedPlayerPrefs.SetNumber(keys.Counter, record.Counter);
    }

    /// <summary>
    /// Deletes the saved keys only; the record in memory keeps its values.
    /// </summary>
    public void Clear(EventContent parentEvent, EventChallenge parent)
    {
        var keys = KeysIn(parentEvent, parent);
        EncryptedPlayerPrefs.DeleteKey(keys.Counter);
        EncryptedPlayerPrefs.DeleteKey(keys.IsClaimed);
    }

    public virtual void Check(ContentCheck check) => check.That(GetTargetValue() > 0, "", "needs a target above zero");

    // Before anything listens, so that it raises nothing.
    internal void Load()
    {
        var (keys, record) = (KeysIn(ParentChallenge.ParentEvent, ParentChallenge), Record);
        record.IsClaimed = EncryptedPlayerPrefs.GetInt(keys.IsClaimed) == 1;
        var saved = EncryptedPlayerPrefs.GetNumber(keys.Counter, BigInteger.Zero);
        // A claimed goal loads as full, so it stays completed even if the content has raised the
        // target. An unclaimed 80 against a target lowered to 50 loads as 50.
        record.Counter = record.IsClaimed ? GetTargetValue() : BigInteger.Min(saved, GetTargetValue());
    }

    (string IsClaimed, string Counter) KeysIn(EventContent parentEvent, EventChallenge parent)
    {
        // The ids of event, challenge and goal all shape the key, so changing one of them leaves
        // the saved progress unread.
        var combinedId = $"{parentEvent.Id}_{parent.Id}_{Id}";
        return ($"IsClaimed_{combinedId}", $"GoalCounter_{combinedId}");
    }
}
