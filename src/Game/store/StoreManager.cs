/*
 * Forwards each store call to the provider given at construction and keeps no balances or purchase
 * state of its own. Features can thus depend on this class while the provider does the work and
 * sets the rules.
 */
namespace Tidewhisker.Game;

/// <summary>The store as the game's features see it, whichever provider stands behind it.</summary>
public sealed class StoreManager(IStoreApi chosenStoreProvider) : IStoreApi
{
    /// <summary>
    /// Handlers are attached to the provider itself, so its events reach them directly and removal
    /// has to go through the same provider.
    /// </summary>
    public event Action<string, int, int>? OnCurrencyBalanceChanged
    {
        add => chosenStoreProvider.OnCurrencyBalanceChanged += value;
        remove => chosenStoreProvider.OnCurrencyBalanceChanged -= value;
    }

    public event Action<string, int, int>? OnGoodBalanceChanged
    {
        add => chosenStoreProvider.OnGoodBalanceChanged += value;
        remove => chosenStoreProvider.OnGoodBalanceChanged -= value;
    }

    public void Initialize(IStoreAssets storeAssets, Action callback) =>
        chosenStoreProvider.Initialize(storeAssets, callback);

    public void Buy(string itemId, Action<PurchaseResult, string> callback) =>
        chosenStoreProvider.Buy(itemId, callback);

    public void GiveItem(string itemId, int amount) => chosenStoreProvider.GiveItem(itemId, amount);

    public void TakeItem(string itemId, int amount) => chosenStoreProvider.TakeItem(itemId, amount);

    public int GetItemBalance(string itemId) => chosenStoreProvider.GetItemBalance(itemId);

    public bool CanAfford(string itemId) => chosenStoreProvider.CanAfford(itemId);
}
