namespace Tidewhisker.Game;

/// <summary>Sells a catalogue's items over the platform's billing, and saves their balances as they change.</summary>
public sealed partial class MarketStoreProvider : Component, ISingleton, IStoreApi
{
    /// <summary>Where the store notes the catalogue that its balances belong to.</summary>
    internal const string StoreInfoKey = "meta.storeinfo";

    /// <summary>Where the store lists every key that it has written, so that it can wipe them.</summary>
    internal const string KeyListKey = "meta.keys";

    readonly Dictionary<string, int> balances = [];
    Dictionary<string, VirtualItem> items = [];

    public event Action<string, int, int>? OnCurrencyBalanceChanged;
    public event Action<string, int, int>? OnGoodBalanceChanged;

    public void Initialize(IStoreAssets storeAssets, Action callback)
    {
        VirtualItem[] catalogue =
            [.. storeAssets.GetCurrencies(), .. storeAssets.GetCurrencyPacks(), .. storeAssets.GetGoods()];
        items = catalogue.ToDictionary(item => item.ItemId);
        foreach (var item in catalogue)
            balances[item.ItemId] = EncryptedPlayerPrefs.GetNumber(BalanceKey(item), 0);
        callback();
    }

    public int GetItemBalance(string itemId) => balances.GetValueOrDefault(itemId);

    public void GiveItem(string itemId, int amount) => ChangeBalance(items[itemId], amount);

    public void TakeItem(string itemId, int amount) => ChangeBalance(items[itemId], -amount);

    /// <summary>Saves a balance together with an amount that has been earned but is not to be shown yet.</summary>
    public void SaveBalance(string itemId, long owed = 0) =>
        EncryptedPlayerPrefs.SetNumber(BalanceKey(items[itemId]), int.CreateSaturating(balances[itemId] + owed));

    static string BalanceKey(VirtualItem item) =>
        (item is VirtualCurrency ? "currency." : "good.") + item.ItemId + ".balance";

    void ChangeBalance(VirtualItem item, int by)
    {
        var before = balances[item.ItemId];
        var balance = balances[item.ItemId] = int.CreateSaturating(Math.Max(0, (long)before + by));
        SaveBalance(item.ItemId);
        var changed = item is VirtualCurrency ? OnCurrencyBalanceChanged : OnGoodBalanceChanged;
        changed?.Invoke(item.ItemId, balance, balance - before);
    }
}
