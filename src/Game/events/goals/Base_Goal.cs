namespace Tidewhisker.Game;

/// <summary>One step of a challenge. The content holds the pattern; a running event counts on a copy of it.</summary>
public abstract class Base_Goal : ScriptableObjectWithId, ISelfChecking
{
    public event Action<Base_Goal>? OnProgressChanged;
    public event Action<Base_Goal>? OnCompleted;
    public event Action<Base_Goal>? OnClaimed;

    /// <summary>"{0}" stands for the target.</summary>
    public required string Description { get; init; }

    public required Base_Grant GoalReward { get; init; }

    public EventChallenge ParentChallenge { get; private set; } = null!;

    /// <summary>It stops at the target.</summary>
    public BigInteger GoalCounter { get; private set; }

    public bool IsClaimed { get; private set; }
    public bool IsCompleted => GoalCounter >= GetTargetValue();
    public bool IsClaimable => IsCompleted && !IsClaimed;

    /// <summary>Starts counting.</summary>
    public abstract void Activate();

    public abstract void Disable();

    public abstract BigInteger GetTargetValue();

    public Base_Goal Create(EventChallenge parent)
    {
        var copy = (Base_Goal)MemberwiseClone();
        copy.ParentChallenge = parent;
        copy.Load();
        return copy;
    }

    public void NotifyProgress(BigInteger newValue)
    {
        var (wasCompleted, before) = (IsCompleted, GoalCounter);
        GoalCounter = BigInteger.Min(newValue, GetTargetValue());
        if (GoalCounter != before)
            OnProgressChanged?.Invoke(this);
        if (wasCompleted || !IsCompleted)
            return;
        Disable();
        OnCompleted?.Invoke(this);
    }

    public void CollectReward()
    {
        if (!IsClaimable)
            return;
        IsClaimed = true;
        GoalReward.Grant($"rewardForGoal_{Id}", ResourceChangeReason.GoalReward);
        Save();
        EncryptedPlayerPrefs.Save();
        OnClaimed?.Invoke(this);
    }

    public void Save()
    {
        var keys = KeysIn(ParentChallenge.ParentEvent, ParentChallenge);
        EncryptedPlayerPrefs.SetInt(keys.IsClaimed, IsClaimed ? 1 : 0);
        EncryptedPlayerPrefs.SetNumber(keys.Counter, GoalCounter);
    }

    public void Clear(EventContent parentEvent, EventChallenge parent)
    {
        var keys = KeysIn(parentEvent, parent);
        EncryptedPlayerPrefs.DeleteKey(keys.Counter);
        EncryptedPlayerPrefs.DeleteKey(keys.IsClaimed);
    }

    public void Check(ContentCheck check) => check.That(GetTargetValue() > 0, "", "needs a target above zero");

    void Load()
    {
        var keys = KeysIn(ParentChallenge.ParentEvent, ParentChallenge);
        IsClaimed = EncryptedPlayerPrefs.GetInt(keys.IsClaimed) == 1;
        NotifyProgress(IsClaimed ? GetTargetValue() : EncryptedPlayerPrefs.GetNumber(keys.Counter, BigInteger.Zero));
    }

    (string IsClaimed, string Counter) KeysIn(EventContent parentEvent, EventChallenge parent)
    {
        var combinedId = $"{parentEvent.Id}_{parent.Id}_{Id}";
        return ($"IsClaimed_{combinedId}", $"GoalCounter_{combinedId}");
    }
}
