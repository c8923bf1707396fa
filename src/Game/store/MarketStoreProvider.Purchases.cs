/*
 * Runs purchases inside the provider, one at a time, for gems or real money. Buy first asks
 * RefusalOf, then keeps the callback in onPurchaseFinished, which doubles as the busy flag. A
 * real-money purchase waits for the billing's answer, while one with gems changes the balances at
 * once and reports after a short delay or on pause, whichever comes first. Both paths end in
 * Finish, which frees the provider, saves and then reports.
 */
namespace Tidewhisker.Game;

public sealed partial class MarketStoreProvider
{
    /// <summary>From paying with gems to being told so.</summary>
    const float ReceiptSeconds = 0.1f;

    Action<PurchaseResult>? onPurchaseFinished;
    Routine? pendingReceipt;

    public bool IsPurchaseInProgress => onPurchaseFinished is not null;

    /// <summary>
    /// An unknown or unpriced item gives false and a real-money price gives true, as the billing
    /// settles that. For a price of 50, a balance of 50 is enough and 49 is not.
    /// </summary>
    public bool CanAfford(string itemId) => PriceOf(itemId) switch
    {
        PurchaseWithVirtualItem price => GetItemBalance(price.TargetItemOrProductId) >= price.Amount,
        var price => price is not null,
    };

    /// <summary>Null for an item that is not sold for real money.</summary>
    public string? GetProductId(string itemId) => (PriceOf(itemId) as PurchaseWithMarket)?.TargetItemOrProductId;

    public string GetMarketItemPriceAndCurrency(string? productId) =>
        Content.Settings<Market>().Products.GetValueOrDefault(productId ?? "")?.Price ?? "???";

    public void Buy(string itemId, Action<PurchaseResult, string> callback)
    {
        if (RefusalOf(itemId) is { } refusal)
        {
            callback(refusal, itemId);
            return;
        }

        // Set before either path starts, because Finish reads this field and RefusalOf takes a
        // non-null value to mean busy.
        onPurchaseFinished = result => callback(result, itemId);
        // Not null here: RefusalOf has already turned an item without a price into ItemNotFound.
        var price = PriceOf(itemId)!;
        if (price is PurchaseWithMarket)
        {
            BuyOnMarket(price.TargetItemOrProductId);
            return;
        }

        pendingReceipt = Delay(ReceiptSeconds, () => Finish(PurchaseResult.ItemPurchased));
        TakeItem(price.TargetItemOrProductId, price.Amount);
        GiveItem(itemId, 1);
    }

    // The gems are gone already, so the buyer must hear of it before the snapshot.
    protected override void OnPause()
    {
        if (pendingReceipt is not null)
            Finish(PurchaseResult.ItemPurchased);
    }

    static PurchaseResult Refuse(PurchaseResult result, string warning)
    {
        Log.Warning(warning);
        return result;
    }

    PurchaseType? PriceOf(string itemId) => (items.GetValueOrDefault(itemId) as PurchasableVirtualItem)?.PurchaseType;

    PurchaseResult? RefusalOf(string itemId)
    {
        if (IsPurchaseInProgress)
        {
            return Refuse(PurchaseResult.AnotherPurchaseInProgress,
                "A purchase is already in progress. Make sure to call Buy(...) once the other purchase has finished.");
        }

        if (PriceOf(itemId) is null)
            return PurchaseResult.ItemNotFound;
        // The indexer cannot miss, since the price found above proves that the id is in items.
        if (items[itemId] is LifetimeVG && GetItemBalance(itemId) > 0)
            return Refuse(PurchaseResult.ItemAlreadyOwned, "The item you are trying to purchase is already owned.");
        return CanAfford(itemId)
            ? null
            : Refuse(PurchaseResult.InsufficientFunds, "There is insufficient funds to purchase the requested item");
    }

    void BuyOnMarket(string productId)
    {
        var listing = Content.Settings<Market>().Products[productId];
        GamePlatform.Current.Billing.Purchase(productId, listing.Title, listing.Price,
            bought => Finish(bought ? PurchaseResult.ItemPurchased : PurchaseResult.FailedForUnknownReason));
    }

    void Finish(PurchaseResult result)
    {
        // The callback is copied and the fields cleared before it is invoked, so it may call Buy
        // again without being refused as busy. Cancelling the delay keeps a purchase that OnPause
        // has finished from finishing a second time.
        var finished = onPurchaseFinished;
        pendingReceipt?.Cancel();
        (onPurchaseFinished, pendingReceipt) = (null, null);
        if (result == PurchaseResult.ItemPurchased)
            LoadingAndDataManager.Instance.SaveDataToCache();
        finished?.Invoke(result);
    }
}
