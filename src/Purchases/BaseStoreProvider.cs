namespace Zor.IAPS;

/// <summary>
/// Adapts one store package. Every purchase calls back exactly once: at once with a refusal, or later with how it
/// ended; in between <see cref="IsPurchaseInProgress"/> holds and <see cref="OnPurchaseFinished"/> is its callback.
/// </summary>
public abstract class BaseStoreProvider : IStoreProvider
{
    public virtual Action<string, int, int>? OnCurrencyBalanceChanged { get; set; }

    public virtual Action<string, int, int>? OnGoodBalanceChanged { get; set; }

    /// <summary>Raised when the package is ready.</summary>
    public virtual Action? OnInitilizeFinished { get; set; }

    /// <summary>The callback of the purchase that runs, or ran last.</summary>
    public Action<PurchaseResult, string>? OnPurchaseFinished { get; set; }

    public bool IsPurchaseInProgress { get; set; }

    public abstract void Initialize(IStoreAssetsConvertable storeAssets, Action callback);

    public abstract void Buy(string itemId, Action<PurchaseResult, string> callback);

    public abstract void GiveItem(string itemId, int amount);

    public abstract void TakeItem(string itemId, int amount);

    public abstract int GetItemBalance(string itemId);

    public abstract bool CanAfford(string itemId);

    /// <summary>Asks the market for the purchases made before.</summary>
    public abstract void RestoreTransactions();

    /// <summary>Wipes what the package keeps.</summary>
    public abstract void Clear();
}
