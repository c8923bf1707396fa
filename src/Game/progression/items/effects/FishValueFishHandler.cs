namespace Tidewhisker.Game;

/// <summary>The big hook: catching its fish multiplies what every catch is worth for a moment.</summary>
public sealed class FishValueFishHandler(Item bigFishHookItem) : Base_ItemBoostHandler(bigFishHookItem), ISingleton
{
    protected override void OnStart() => Base_GameCatcher.OnFishCollected += fish =>
    {
        if (IsEquipped && fish.FishInfo.FishType == FishBehaviour.FishType.Special6)
            Activate();
    };
}
