namespace Tidewhisker.Game;

/// <summary>Counts a resource as it changes hands: what is spent as well as what is earned.</summary>
public sealed class CollectResourceGoal : Base_Goal
{
    public required ResourceType ResourceTypeToCount { get; init; }
    public required BigInteger TargetResourceAmount { get; init; }

    // The resource manager announces most changes of gems twice. The store announces every one, and once.
    public override void Activate()
    {
        if (ResourceTypeToCount == ResourceType.Gems)
            ResourceManager.StoreManager.OnCurrencyBalanceChanged += CountGems;
        else
            ResourceManager.Instance.OnResourceChanged += Count;
    }

    public override void Disable()
    {
        ResourceManager.StoreManager.OnCurrencyBalanceChanged -= CountGems;
        ResourceManager.InstanceOrNull?.OnResourceChanged -= Count;
    }

    public override BigInteger GetTargetValue() => TargetResourceAmount;

    void Count(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type == ResourceTypeToCount && !TournamentManager.Instance.IsRealProgressAside)
            NotifyProgress(GoalCounter + amount);
    }

    void CountGems(string itemId, int balance, int amountAdded)
    {
        if (itemId == FishStoreAssets.CURRENCY_ITEM_ID)
            NotifyProgress(GoalCounter + BigInteger.Abs(amountAdded));
    }
}
