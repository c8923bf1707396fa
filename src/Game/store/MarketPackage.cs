using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>
/// Sells a catalogue's items over the platform's billing, and saves their balances as they change. It speaks in
/// events, each with one listener: the provider.
/// </summary>
[StartsAfter]
public sealed partial class MarketPackage : Component, ISingleton
{
    /// <summary>Where the store notes the version of the catalogue that its balances belong to.</summary>
    internal const string StoreInfoKey = "meta.storeinfo";

    /// <summary>Where the store lists every key that it has written, so that it can wipe them.</summary>
    internal const string KeyListKey = "meta.keys";

    readonly Dictionary<string, int> balances = [];
    Dictionary<string, VirtualItem> items = [];

    // Each item's key, made once: a checkpoint saves the balances again.
    Dictionary<string, string> balanceKeys = [];

    public Action? StoreInitialized { get; set; }
    public Action<string, int, int>? CurrencyBalanceChanged { get; set; }
    public Action<string, int, int>? GoodBalanceChanged { get; set; }

    public void Initialize(MarketStoreAssetsFormat catalogue)
    {
        VirtualItem[] all = [.. catalogue.GetCurrencies(), .. catalogue.GetCurrencyPacks(), .. catalogue.GetGoods()];
        items = all.ToDictionary(item => item.ItemId);
        balanceKeys = all.ToDictionary(item => item.ItemId, BalanceKey);
        foreach (var item in all)
            balances[item.ItemId] = EncryptedPlayerPrefs.GetNumber(BalanceKey(item), 0);
        EncryptedPlayerPrefs.SetJson(StoreInfoKey, new CatalogueVersion(catalogue.GetVersion()));
        EncryptedPlayerPrefs.SetJson(KeyListKey, all.Select(BalanceKey));
        StoreInitialized?.Invoke();
    }

    /// <summary>0 for an item that is not in the catalogue.</summary>
    public int GetItemBalance(string itemId) => balances.GetValueOrDefault(itemId);

    /// <exception cref="ItemNotFoundException">The catalogue has no such item.</exception>
    public void GiveItem(string itemId, int amount) => ChangeBalance(ItemOf(itemId), amount);

    /// <inheritdoc cref="GiveItem"/>
    public void TakeItem(string itemId, int amount) => ChangeBalance(ItemOf(itemId), -amount);

    /// <summary>Saves a balance together with an amount that has been earned but is not to be shown yet.</summary>
    public void SaveBalance(string itemId, long owed = 0) =>
        EncryptedPlayerPrefs.SetNumber(balanceKeys[itemId], int.CreateSaturating(balances[itemId] + owed));

    /// <summary>Empties every balance and forgets every key that the store has written.</summary>
    public void Clear()
    {
        foreach (var item in items.Values.Where(item => balances[item.ItemId] != 0))
            ChangeBalance(item, -balances[item.ItemId]);
        foreach (var key in EncryptedPlayerPrefs.GetJson<string[]>(KeyListKey) ?? [])
            EncryptedPlayerPrefs.DeleteKey(key);
        EncryptedPlayerPrefs.DeleteKey(KeyListKey);
        EncryptedPlayerPrefs.DeleteKey(StoreInfoKey);
    }

    static string BalanceKey(VirtualItem item) =>
        (item is VirtualCurrency ? "currency." : "good.") + item.ItemId + ".balance";

    VirtualItem ItemOf(string itemId) =>
        items.GetValueOrDefault(itemId) ?? throw new ItemNotFoundException(itemId);

    void ChangeBalance(VirtualItem item, int by)
    {
        var before = balances[item.ItemId];
        var balance = balances[item.ItemId] = int.CreateSaturating(Math.Max(0, (long)before + by));
        SaveBalance(item.ItemId);
        var changed = item is VirtualCurrency ? CurrencyBalanceChanged : GoodBalanceChanged;
        changed?.Invoke(item.ItemId, balance, balance - before);
    }

    /// <summary>What the store's info key holds: the catalogue's version.</summary>
    internal sealed record CatalogueVersion([property: JsonPropertyName("version")] int Version);
}
