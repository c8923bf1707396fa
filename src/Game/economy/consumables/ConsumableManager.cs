/*
 * Holds the counts by consumable id in one dictionary, read from encrypted preferences on creation
 * and written back on save. Granting and consuming change the count first and then call the
 * consumable's own method, so that its listeners already find the new balance. An id with no entry
 * counts as zero.
 */
namespace Tidewhisker.Game;

/// <summary>Keeps the balance of every consumable.</summary>
[StartsAfter]
public sealed class ConsumableManager : Component, ISingleton
{
    const string BalanceKey = "KEY_CONSUMABLE_BALANCE";

    Dictionary<string, int> consumableBalance = [];

    public int GetAmount(Base_Consumable consumable) => consumableBalance.GetValueOrDefault(consumable.Id);

    public bool Has(Base_Consumable consumable) => GetAmount(consumable) > 0;

    public void Grant(Base_Consumable consumable, int amount, ResourceChangeReason reason, bool overrideMaxLimit)
    {
        var held = GetAmount(consumable);
        // Only the room left is filled: with 8 held of at most 10, a grant of 5 adds 2. A balance
        // already above the limit gains 0 rather than shrinking.
        if (!overrideMaxLimit)
            amount = Math.Min(amount, Math.Max(0, consumable.MaxAmount - held));
        // Summed as long, so that a huge grant stops at the largest int instead of wrapping to a
        // negative balance.
        consumableBalance[consumable.Id] = int.CreateSaturating((long)held + amount);
        consumable.Grant(amount);
    }

    /// <summary>The caller asks for no more than is held.</summary>
    public bool Consume(Base_Consumable consumable, int amount, ResourceChangeReason reason)
    {
        if (!Has(consumable))
            return false;

        consumableBalance[consumable.Id] -= amount;
        consumable.Consume(amount);
        return true;
    }

    /// <summary>Returns how many there were.</summary>
    public int ConsumeAll(Base_Consumable consumable, ResourceChangeReason reason)
    {
        // Read first, for Consume leaves nothing to count.
        var held = GetAmount(consumable);
        return Consume(consumable, held, reason) ? held : 0;
    }

    public void Load() =>
        consumableBalance = EncryptedPlayerPrefs.GetJson<Dictionary<string, int>>(BalanceKey) ?? consumableBalance;

    public void Save() => EncryptedPlayerPrefs.SetJson(BalanceKey, consumableBalance);

    protected override void OnCreate() => Load();

    protected override void OnSave() => Save();
}
