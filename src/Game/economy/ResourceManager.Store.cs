/*
 * Runs the store side of the resource manager: it opens the store, sells items and passes changes
 * of the gem balance on to the rest of the game. OpenStore, called from OnCreate, has to come
 * first, because the static StoreManager and StoreProvider are null until then. Buy goes through
 * the store and gets its result in a callback, whereas BuyWithGems charges the gems itself and
 * answers before it returns. Both derive the reason for the change from the item's id.
 */
namespace Tidewhisker.Game;

public sealed partial class ResourceManager
{
    /// <summary>With the item's id, after every <see cref="Buy"/>, whatever its result.</summary>
    public event Action<PurchaseResult, string, ResourceChangeReason>? OnPurchaseResponse;

    public static StoreManager StoreManager { get; private set; } = null!;

    static MarketStoreProvider StoreProvider { get; set; } = null!;

    /// <summary>The store is ready, and the gems are known.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>It is sold for real money.</summary>
    public bool IsMarketItem(string itemId) => GetProductId(itemId) is not null;

    public bool IsGemItemId(string itemId) => itemId == FishStoreAssets.CURRENCY_ITEM_ID;

    public string? GetProductId(string itemId) => StoreProvider.GetProductId(itemId);

    public string GetMarketItemPriceAndCurrency(string? productId) =>
        StoreProvider.GetMarketItemPriceAndCurrency(productId);

    /// <summary>
    /// The tests run from top to bottom and the first match wins. Buy credits an item as a gem pack
    /// only if this returns PurchaseGemPack.
    /// </summary>
    public ResourceChangeReason GetResourceChangeReason(string itemId) =>
        FishStoreAssets.IsGemCurrencyPack(itemId) ? ResourceChangeReason.PurchaseGemPack
        : FishStoreAssets.IsSpecialOffer(itemId) ? ResourceChangeReason.PurchaseSpecialOffer
        : FishStoreAssets.IsBoostInShop(itemId) ? ResourceChangeReason.PurchaseBoostInShop
        : ResourceChangeReason.Unknown;

    public string GetContentNameForItemId(ResourceChangeReason reason, string itemId) => reason switch
    {
        ResourceChangeReason.PurchaseGemPack => FishStoreAssets.GetGemTitleFromPack(itemId),
        ResourceChangeReason.PurchaseSpecialOffer => FishStoreAssets.GetSpecialOfferTitleFromPack(itemId),
        ResourceChangeReason.PurchaseBoostInShop => FishStoreAssets.GetBoostTitle(itemId),
        _ => "Unknown",
    };

    /// <summary>Gem packs are credited here. An offer's contents are for the callback to hand over.</summary>
    public void Buy(string itemId, Action<PurchaseResult, string>? payCallback = null)
    {
        if (IsMarketItem(itemId))
            Log.Info($"DoIapPurchase {itemId}");
        Analytics.Send($"IAP_{itemId}_Click");
        StoreManager.Buy(itemId, (result, _) =>
        {
            // What was paid for must arrive even if the caller's handler fails.
            Log.Guard(() => payCallback?.Invoke(result, ""));
            var reason = GetResourceChangeReason(itemId);
            // Listeners are told before CreditGemPack runs, so the pack's gems and crown
            // experience are still to come at this point.
            OnPurchaseResponse?.Invoke(result, itemId, reason);
            if (result == PurchaseResult.ItemPurchased && reason == ResourceChangeReason.PurchaseGemPack)
                CreditGemPack(itemId);
        });
    }

    /// <summary>Buys an offer whose price in gems is its own, not the catalogue's.</summary>
    public void BuyWithGems(HolidayOffer offer, Action<PurchaseResult, string?>? callback)
    {
        var (itemId, gemCost) = (offer.ItemId, offer.GemCost);
        var reason = GetResourceChangeReason(itemId);
        var name = GetContentNameForItemId(reason, itemId);
        // A cost of 0 counts as paid without touching the balance. If the gems fall short, nothing
        // is taken and the callback gets InsufficientFunds. OnPurchaseResponse is not raised on
        // this path.
        var paid = TakeGems(gemCost, ResourceChangeData.Spend(itemId, gemCost, ResourceType.Gems, reason, name));
        callback?.Invoke(paid ? PurchaseResult.ItemPurchased : PurchaseResult.InsufficientFunds, null);
    }

    void CreditGemPack(string itemId)
    {
        Analytics.Send($"IAP_{itemId}_buySuccess");
        GiveResource(ResourceType.Gems, FishStoreAssets.GetGemAmountFromPack(itemId));
        var record = ResourceChangeData.Earn(itemId, 0, ResourceType.CrownExp, ResourceChangeReason.PurchaseGemPack,
            FishStoreAssets.GetGemTitleFromPack(itemId));
        CrownExpGranterManager.Instance.Grant(FishStoreAssets.GetIAPPlacement(itemId), record);
    }

    void OpenStore()
    {
        StoreManager = new StoreManager(StoreProvider = new MarketStoreProvider());
        // Subscribed before Initialize, so that a balance change during the store's start is heard
        // too.
        StoreManager.OnCurrencyBalanceChanged += (itemId, balance, amountAdded) =>
        {
            if (IsGemItemId(itemId))
                NotifyResourceChanged(ResourceType.Gems, amountAdded, balance);
        };
        StoreManager.Initialize(new FishStoreAssets(), OnStoreInitialized);
    }

    void OnStoreInitialized()
    {
        IsInitialized = true;
        GiveResource(ResourceType.Gems, settings.StartingGems);
        // GiveResource announces nothing for 0, the value that EconomySettings.Check demands for
        // StartingGems. This call therefore tells listeners the opening balance, with an added
        // amount of 0.
        NotifyResourceChanged(ResourceType.Gems, 0, GetResourceAmount(ResourceType.Gems));
    }
}
