/*
 * Walks the player through the goals in order, keeping its position, completion and listeners in a
 * record outside this content object. Load reads the goals and activates the first unclaimed one;
 * each later claim comes in through GoalClaimed, which moves the chain on. The totals cover the
 * goals up to and including the current one.
 */
namespace Tidewhisker.Game;

/// <summary>A chain of goals, of which only the first unclaimed one counts.</summary>
public sealed class EventChallenge : ScriptableObjectWithId, ISelfChecking
{
    /// <summary>
    /// Handlers are kept on the record that is current when they are added, so they must be removed
    /// while that same record is in place.
    /// </summary>
    public event Action<EventChallenge, Base_Goal>? OnGoalProgress
    {
        add => Record.OnGoalProgress += value;
        remove => Record.OnGoalProgress -= value;
    }

    public event Action<EventChallenge, Base_Goal>? OnGoalCompleted
    {
        add => Record.OnGoalCompleted += value;
        remove => Record.OnGoalCompleted -= value;
    }

    public event Action<EventChallenge, Base_Goal>? OnGoalClaimed
    {
        add => Record.OnGoalClaimed += value;
        remove => Record.OnGoalClaimed -= value;
    }

    public bool UseBigIntegerCashFormatting { get; init; }
    public required IReadOnlyList<Base_Goal> Goals { get; init; }

    public EventContent ParentEvent => Record.ParentEvent;

    /// <summary>A completed challenge stays on its last goal.</summary>
    public int CurrentGoalIndex => Record.CurrentGoalIndex;

    /// <summary>Every goal is claimed.</summary>
    public bool IsCompleted => Record.IsCompleted;

    public Base_Goal CurrentGoal => Goals[CurrentGoalIndex];
    public int MaxGoals => Goals.Count;

    /// <summary>What the current goal asks for, as its description words it.</summary>
    public string CurrentGoalTargetInWords => InWords(CurrentGoal.GetTargetValue());

    /// <summary>Of the chain so far, and not of the current goal alone.</summary>
    public BigInteger TotalRequiredTargetValue => SumSoFar(static goal => goal.GetTargetValue());

    public BigInteger TotalProgress => SumSoFar(static goal => goal.GoalCounter);

    ChallengeRecord Record => InnerGameNotifyManager.Instance.EventRecords.Of(this);

    /// <summary>Reads the player's progress, and has the current goal count.</summary>
    public void Load()
    {
        // Every goal is read before the chain is placed, because ActivateNext goes by which of
        // them are claimed.
        foreach (var goal in Goals)
            goal.Load();
        ActivateNext();
    }

    public void Check(ContentCheck check)
    {
        check.That(Goals.Count > 0, "goals", "must not be empty");
        check.That(Goals.DistinctBy(goal => goal.Id).Count() == Goals.Count, "goals", "need an id each of their own");
    }

    internal void GoalProgressed(Base_Goal goal) => Record.OnGoalProgress?.Invoke(this, goal);

    internal void GoalCompleted(Base_Goal goal) => Record.OnGoalCompleted?.Invoke(this, goal);

    internal void GoalClaimed(Base_Goal goal)
    {
        // Moves on before telling the listeners, so that they find the next goal already current;
        // the goal passed to them is the claimed one.
        ActivateNext();
        Record.OnGoalClaimed?.Invoke(this, goal);
    }

    void ActivateNext()
    {
        // Counting stops at the first unclaimed goal. Of three goals, two claimed give index 2 and
        // not completed; three claimed give index 2 again, now completed.
        var claimed = Goals.TakeWhile(goal => goal.IsClaimed).Count();
        var record = Record;
        (record.CurrentGoalIndex, record.IsCompleted) = (Math.Min(claimed, MaxGoals - 1), claimed == MaxGoals);
        // A goal that is reached but not yet claimed stays current without being activated again.
        if (!CurrentGoal.IsCompleted)
            CurrentGoal.Activate();
    }

    string InWords(BigInteger target) => UseBigIntegerCashFormatting
        ? CashFormatter.SimpleToCashRepresentation(target, 1, false, false, "0.#").Replace(" ", "")
        : $"{target}";

    /// <summary>
    /// Targets of 10, 20 and 30 at index 1 give 30. Aggregate has no seed and throws on an empty
    /// sequence, so this relies on the check that there is at least one goal.
    /// </summary>
    BigInteger SumSoFar(Func<Base_Goal, BigInteger> valueOf) =>
        Goals.Take(CurrentGoalIndex + 1).Select(valueOf).Aggregate(BigInteger.Add);
}
