/*
 * Adds one to the goal's counter for each fish announced between Activate and Disable, leaving out
 * tournament catches and fish of an unwanted type. The base class caps the count and calls Disable
 * at the target.
 */
namespace Tidewhisker.Game;

/// <summary>Counts fish, whatever caught them.</summary>
public sealed class CollectFishGoal : Base_Goal
{
    /// <summary>Without one, every kind counts.</summary>
    public FishBehaviour.FishType? FishTypeToCount { get; init; }

    public required int TargetFishAmount { get; init; }

    public bool IsCountingForAllFishes => FishTypeToCount is null;

    /// <summary>
    /// The event is static, so a second Activate without a Disable would count each fish twice.
    /// </summary>
    public override void Activate() => Base_GameCatcher.OnFishCollected += Count;

    public override void Disable() => Base_GameCatcher.OnFishCollected -= Count;

    public override BigInteger GetTargetValue() => TargetFishAmount;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (FishTypeToCount is { } type)
            FishAttributes.CheckIsKind(check, type, "fishTypeToCount");
    }

    void Count(FishBehaviour fish)
    {
        if (TournamentManager.Instance.IsInsideTournament)
            return;

        if (IsCountingForAllFishes || fish.FishInfo.FishType == FishTypeToCount)
            NotifyProgress(GoalCounter + 1);
    }
}
