namespace Tidewhisker.Game;

/// <summary>Counts the uses of a consumable, however many go in one.</summary>
public sealed class UseConsumableGoal : Base_Goal
{
    public required Base_Consumable Consumable { get; init; }
    public required int TargetUseAmount { get; init; }

    public override void Activate() => Consumable.OnConsumed += Count;

    public override void Disable() => Consumable.OnConsumed -= Count;

    public override BigInteger GetTargetValue() => TargetUseAmount;

    void Count(Base_Consumable consumable, int amount) => NotifyProgress(GoalCounter + 1);
}
