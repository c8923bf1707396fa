namespace Zor.IAPS;

/// <summary>A store: balances by item id, and purchases.</summary>
public interface IStoreApi
{
    /// <summary>With the item's id, its new balance and the signed change. Add to it, do not replace it.</summary>
    Action<string, int, int>? OnCurrencyBalanceChanged { get; set; }

    /// <inheritdoc cref="OnCurrencyBalanceChanged"/>
    Action<string, int, int>? OnGoodBalanceChanged { get; set; }

    /// <summary>Calls back once the balances are known.</summary>
    void Initialize(IStoreAssetsConvertable storeAssets, Action callback);

    /// <summary>
    /// Calls back once, with the item's id. A purchase with real money changes no balance here: its buyer credits it.
    /// </summary>
    void Buy(string itemId, Action<PurchaseResult, string> callback);

    void GiveItem(string itemId, int amount);

    void TakeItem(string itemId, int amount);

    int GetItemBalance(string itemId);

    bool CanAfford(string itemId);
}
