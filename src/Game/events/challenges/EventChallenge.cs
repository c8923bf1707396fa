namespace Tidewhisker.Game;

/// <summary>A chain of goals, of which only the first unclaimed one counts.</summary>
public sealed class EventChallenge : ScriptableObjectWithId, ISelfChecking
{
    IReadOnlyList<Base_Goal> goals = [];

    public event Action<EventChallenge, Base_Goal>? OnGoalProgress;
    public event Action<EventChallenge, Base_Goal>? OnGoalCompleted;
    public event Action<EventChallenge, Base_Goal>? OnGoalClaimed;

    public bool UseBigIntegerCashFormatting { get; init; }
    public required IReadOnlyList<Base_Goal> Goals { get => goals; init => goals = value; }

    public EventContent ParentEvent { get; private set; } = null!;

    /// <summary>A completed challenge stays on its last goal.</summary>
    public int CurrentGoalIndex { get; private set; }

    /// <summary>Every goal is claimed.</summary>
    public bool IsCompleted { get; private set; }

    public Base_Goal CurrentGoal => goals[CurrentGoalIndex];
    public int MaxGoals => goals.Count;

    /// <summary>What the current goal asks for, as its description words it.</summary>
    public string CurrentGoalTargetInWords => InWords(CurrentGoal.GetTargetValue());

    /// <summary>Of the chain so far, and not of the current goal alone.</summary>
    public BigInteger TotalRequiredTargetValue => SumSoFar(static goal => goal.GetTargetValue());

    public BigInteger TotalProgress => SumSoFar(static goal => goal.GoalCounter);

    /// <summary>A copy with the player's progress, already counting.</summary>
    public EventChallenge Create(EventContent parentEvent)
    {
        var copy = (EventChallenge)MemberwiseClone();
        copy.ParentEvent = parentEvent;
        copy.goals = [.. goals.Select(copy.Adopt)];
        copy.ActivateNext();
        return copy;
    }

    public void Check(ContentCheck check)
    {
        check.That(goals.Count > 0, "goals", "must not be empty");
        check.That(goals.DistinctBy(goal => goal.Id).Count() == goals.Count, "goals", "need an id each of their own");
    }

    Base_Goal Adopt(Base_Goal pattern)
    {
        var goal = pattern.Create(this);
        goal.OnProgressChanged += _ => OnGoalProgress?.Invoke(this, goal);
        goal.OnCompleted += _ => OnGoalCompleted?.Invoke(this, goal);
        goal.OnClaimed += _ =>
        {
            ActivateNext();
            OnGoalClaimed?.Invoke(this, goal);
        };
        return goal;
    }

    void ActivateNext()
    {
        var claimed = goals.TakeWhile(goal => goal.IsClaimed).Count();
        (CurrentGoalIndex, IsCompleted) = (Math.Min(claimed, MaxGoals - 1), claimed == MaxGoals);
        if (!CurrentGoal.IsCompleted)
            CurrentGoal.Activate();
    }

    string InWords(BigInteger target) => UseBigIntegerCashFormatting
        ? CashFormatter.SimpleToCashRepresentation(target, 1, false, false, "0.#").Replace(" ", "")
        : $"{target}";

    BigInteger SumSoFar(Func<Base_Goal, BigInteger> valueOf) =>
        goals.Take(CurrentGoalIndex + 1).Select(valueOf).Aggregate(BigInteger.Add);
}
