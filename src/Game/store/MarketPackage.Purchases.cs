namespace Tidewhisker.Game;

public sealed partial class MarketPackage
{
    /// <summary>From paying with gems to being told so.</summary>
    const float ReceiptSeconds = 0.1f;

    string? pendingReceipt;
    Routine? receiptDelay;

    /// <summary>A purchase with real money went through. Nothing has been credited.</summary>
    public Action<string>? MarketPurchase { get; set; }

    /// <summary>A purchase with gems went through: the gems are taken and the good is given.</summary>
    public Action<string>? ItemPurchased { get; set; }

    /// <summary>A purchase with real money failed, or the player cancelled it.</summary>
    public Action<string>? MarketPurchaseCancelled { get; set; }

    /// <summary>False for an item that is not in the catalogue.</summary>
    public bool CanAfford(string itemId) => PriceOf(itemId) switch
    {
        PurchaseWithVirtualItem price => GetItemBalance(price.TargetItemOrProductId) >= price.Amount,
        var price => price is not null,
    };

    /// <exception cref="ItemNotFoundException">The catalogue has no such item.</exception>
    public bool IsOwnedForLife(string itemId) => ItemOf(itemId) switch
    {
        not PurchasableVirtualItem => throw new ItemNotFoundException(itemId),
        var item => item is LifetimeVG && GetItemBalance(itemId) > 0,
    };

    /// <summary>Null for an item that is not sold for real money.</summary>
    public string? GetProductId(string itemId) =>
        ((items.GetValueOrDefault(itemId) as PurchasableVirtualItem)?.PurchaseType as PurchaseWithMarket)
        ?.TargetItemOrProductId;

    public string GetMarketItemPriceAndCurrency(string? productId) =>
        Content.Settings<Market>().Products.GetValueOrDefault(productId ?? "")?.Price ?? "???";

    /// <summary>Tells of the purchase later, by one of the three purchase events.</summary>
    /// <exception cref="ItemNotFoundException">The catalogue has no such item.</exception>
    public void BuyItem(string itemId)
    {
        var price = PriceOf(itemId) ?? throw new ItemNotFoundException(itemId);
        if (price is PurchaseWithMarket)
        {
            var listing = Content.Settings<Market>().Products[price.TargetItemOrProductId];
            GamePlatform.Current.Billing.Purchase(price.TargetItemOrProductId, listing.Title, listing.Price,
                bought => Finish(itemId, bought, bought ? MarketPurchase : MarketPurchaseCancelled));
            return;
        }

        TakeItem(price.TargetItemOrProductId, price.Amount);
        GiveItem(itemId, 1);
        pendingReceipt = itemId;
        receiptDelay = Delay(ReceiptSeconds, () => Finish(itemId, true, ItemPurchased));
    }

    /// <summary>
    /// Asks the market for purchases made before. This platform's billing answers every purchase as it is made and
    /// keeps no history, so there is never one to bring back.
    /// </summary>
    public void RestorePurchases() => Log.Info("Restoring purchases: the billing keeps none to restore.");

    // The gems are gone already, so the buyer must hear of it before the snapshot.
    protected override void OnPause()
    {
        if (pendingReceipt is { } itemId)
            Finish(itemId, true, ItemPurchased);
    }

    PurchaseType? PriceOf(string itemId) =>
        (items.GetValueOrDefault(itemId) as PurchasableVirtualItem)?.PurchaseType;

    void Finish(string itemId, bool bought, Action<string>? report)
    {
        receiptDelay?.Cancel();
        (pendingReceipt, receiptDelay) = (null, null);
        if (bought)
            LoadingAndDataManager.Instance.SaveDataToCache();
        report?.Invoke(itemId);
    }
}
