/*
 * Forwards every call to the provider held in ChosenStoreProvider, and stores neither balances nor
 * handlers itself.
 */
namespace Zor.IAPS;

/// <summary>The store as the game's features see it, whichever provider stands behind it.</summary>
public class StoreManager(IStoreProvider storeProvider) : IStoreManager
{
    /// <summary>
    /// Looked up at each call, so a replacement serves the very next one. Handlers live in the
    /// provider, so those set before a swap stay with the former one.
    /// </summary>
    public IStoreProvider ChosenStoreProvider { get; set; } = storeProvider;

    /// <summary>
    /// Assigning replaces the provider's whole delegate. Use += to keep the handlers that are
    /// there, since it reads the current value and writes back the combined one.
    /// </summary>
    public virtual Action<string, int, int>? OnCurrencyBalanceChanged
    {
        get => ChosenStoreProvider.OnCurrencyBalanceChanged;
        set => ChosenStoreProvider.OnCurrencyBalanceChanged = value;
    }

    public virtual Action<string, int, int>? OnGoodBalanceChanged
    {
        get => ChosenStoreProvider.OnGoodBalanceChanged;
        set => ChosenStoreProvider.OnGoodBalanceChanged = value;
    }

    public virtual void Initialize(IStoreAssetsConvertable storeAssets, Action callback) =>
        ChosenStoreProvider.Initialize(storeAssets, callback);

    public virtual void Buy(string itemId, Action<PurchaseResult, string> callback) =>
        ChosenStoreProvider.Buy(itemId, callback);

    public virtual void GiveItem(string itemId, int amount) => ChosenStoreProvider.GiveItem(itemId, amount);

    public virtual void TakeItem(string itemId, int amount) => ChosenStoreProvider.TakeItem(itemId, amount);

    public virtual int GetItemBalance(string itemId) => ChosenStoreProvider.GetItemBalance(itemId);

    public virtual bool CanAfford(string itemId) => ChosenStoreProvider.CanAfford(itemId);
}
