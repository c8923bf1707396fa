namespace Tidewhisker.Game;

public sealed partial class ResourceManager
{
    public static StoreManager StoreManager => field ??= new StoreManager();

    /// <summary>The store is ready, and the gems are known.</summary>
    public bool IsInitialized { get; private set; }

    void OpenStore()
    {
        StoreManager.OnCurrencyBalanceChanged += (itemId, balance, amountAdded) =>
        {
            if (itemId == FishStoreAssets.CURRENCY_ITEM_ID)
                NotifyResourceChanged(ResourceType.Gems, amountAdded, balance);
        };
        StoreManager.Initialize(new FishStoreAssets(), () =>
        {
            IsInitialized = true;
            GiveResource(ResourceType.Gems, settings.StartingGems);
            NotifyResourceChanged(ResourceType.Gems, 0, GetResourceAmount(ResourceType.Gems));
        });
    }
}
