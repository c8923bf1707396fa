namespace Tidewhisker.Game;

/// <summary>A store: balances by item id, and purchases.</summary>
public interface IStoreApi
{
    /// <summary>With the item's id, its new balance and the signed change.</summary>
    event Action<string, int, int>? OnCurrencyBalanceChanged;

    /// <inheritdoc cref="OnCurrencyBalanceChanged"/>
    event Action<string, int, int>? OnGoodBalanceChanged;

    /// <summary>Calls back once the balances are known.</summary>
    void Initialize(IStoreAssets storeAssets, Action callback);

    /// <summary>
    /// Calls back once, with the item's id. A purchase with real money changes no balance here: its buyer credits it.
    /// </summary>
    void Buy(string itemId, Action<PurchaseResult, string> callback);

    void GiveItem(string itemId, int amount);

    void TakeItem(string itemId, int amount);

    int GetItemBalance(string itemId);

    bool CanAfford(string itemId);
}
