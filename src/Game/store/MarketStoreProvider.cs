/*
 * Adapts MarketPackage, which reports through single-listener delegates, to the provider's events
 * and purchase callback. Initialize wires those delegates and then starts the package. Buy marks a
 * purchase as in progress and hands it to the package, whose later report reaches Finish, which
 * clears the mark and calls the buyer back. Balance and price queries pass straight through.
 */
namespace Tidewhisker.Game;

/// <summary>Puts the store package behind the purchase library.</summary>
public sealed class MarketStoreProvider : BaseStoreProvider
{
    static MarketPackage Package => MarketPackage.Instance;

    public override void Initialize(IStoreAssetsConvertable storeAssets, Action callback)
    {
        OnInitilizeFinished += callback;
        // The delegates must be in place before Package.Initialize, which invokes StoreInitialized
        // before it returns; wired afterwards, the callback would not be heard.
        Package.StoreInitialized = () => OnInitilizeFinished?.Invoke();
        Package.CurrencyBalanceChanged = (itemId, balance, added) =>
            OnCurrencyBalanceChanged?.Invoke(itemId, balance, added);
        Package.GoodBalanceChanged = (itemId, balance, added) => OnGoodBalanceChanged?.Invoke(itemId, balance, added);
        Package.MarketPurchase = itemId => Finish(PurchaseResult.ItemPurchased, itemId);
        Package.ItemPurchased = itemId => Finish(PurchaseResult.ItemPurchased, itemId);
        // A failed payment and a cancelled one arrive by the same delegate, so the buyer gets
        // FailedForUnknownReason for both.
        Package.MarketPurchaseCancelled = itemId => Finish(PurchaseResult.FailedForUnknownReason, itemId);
        Package.Initialize(storeAssets.ConvertTo<MarketStoreAssetsFormat>());
    }

    /// <summary>
    /// Refusals reach the callback before Buy returns, while an accepted purchase is answered later
    /// through Finish.
    /// </summary>
    public override void Buy(string itemId, Action<PurchaseResult, string> callback)
    {
        try
        {
            if (RefusalOf(itemId) is { } refusal)
            {
                callback(refusal, itemId);
                return;
            }

            (IsPurchaseInProgress, OnPurchaseFinished) = (true, callback);
            Package.BuyItem(itemId);
        }
        catch (ItemNotFoundException)
        {
            // An unknown id is thrown by IsOwnedForLife within RefusalOf. The busy check comes
            // before that, so an id looked up during another purchase is refused without getting
            // here.
            IsPurchaseInProgress = false;
            callback(PurchaseResult.ItemNotFound, itemId);
        }
    }

    public override void GiveItem(string itemId, int amount) => Package.GiveItem(itemId, amount);

    public override void TakeItem(string itemId, int amount) => Package.TakeItem(itemId, amount);

    public override int GetItemBalance(string itemId) => Package.GetItemBalance(itemId);

    public override bool CanAfford(string itemId) => Package.CanAfford(itemId);

    public override void RestoreTransactions() => Package.RestorePurchases();

    public override void Clear() => Package.Clear();

    /// <summary>Null for an item that is not sold for real money.</summary>
    public string? GetProductId(string itemId) => Package.GetProductId(itemId);

    public string GetMarketItemPriceAndCurrency(string? productId) => Package.GetMarketItemPriceAndCurrency(productId);

    static PurchaseResult Refuse(PurchaseResult result, string warning)
    {
        Log.Warning(warning);
        return result;
    }

    PurchaseResult? RefusalOf(string itemId)
    {
        if (IsPurchaseInProgress)
        {
            return Refuse(PurchaseResult.AnotherPurchaseInProgress,
                "A purchase is already in progress. Make sure to call Buy(...) once the other purchase has finished.");
        }

        // Asked before CanAfford, which merely answers false for an unknown id and would turn
        // ItemNotFound into InsufficientFunds.
        if (Package.IsOwnedForLife(itemId))
            return Refuse(PurchaseResult.ItemAlreadyOwned, "The item you are trying to purchase is already owned.");
        return Package.CanAfford(itemId)
            ? null
            : Refuse(PurchaseResult.InsufficientFunds, "There is insufficient funds to purchase the requested item");
    }

    // The callback stays, as that of the purchase that ran last.
    void Finish(PurchaseResult result, string itemId)
    {
        // Cleared before the callback runs, so that the callback can start another purchase.
        IsPurchaseInProgress = false;
        OnPurchaseFinished?.Invoke(result, itemId);
    }
}
