/*
 * Loads the items, holds the player's record of each and passes the items' events on as its own.
 * Items read their level, amount and worn flag back through RecordOf, so the records are the live
 * state. OnCreate subscribes and loads, then OnStart announces the worn items, which puts their
 * bonuses into the attributes. Later equip changes and level-ups of worn items go through
 * Contribute, so the attributes are up to date before this class raises the matching event.
 */
namespace Tidewhisker.Game;

/// <summary>Owns the items: loads and saves them, and keeps the equipped ones' bonuses in the attributes.</summary>
[StartsAfter]
public sealed class ItemManager : Component, ISingleton
{
    public const int MaxEquippedItems = 4;

    readonly Item[] allItems = [.. Content.All<Item>()];

    // What the player has of each item, kept here so that the items stay as they were loaded.
    readonly Dictionary<Item, ItemRecord> records = [];

    public event Action<Item>? OnItemUnlocked;
    public event Action<Item, ItemEquipState>? OnItemEquipStateChanged;
    public event Action<Item, LevelChange, int, int>? OnItemLevelChanged;
    public event Action<Item, int, int, ResourceChangeReason>? OnItemAmountChanged;
    public event Action<Item, bool>? OnItemUpgradeAvailabilityChanged;
    public event Action<ISkillAttribute, float>? OnItemAttributeValueChanged;

    public IReadOnlyList<Item> AllItems => allItems;
    internal ItemRecord RecordOf(Item item)
    {
        // A record is made at the first request and kept, so later callers share and change the
        // same object. A new one means level 0, no copies, not worn.
        if (!records.TryGetValue(item, out var record))
            records[item] = record = new ItemRecord();
        return record;
    }

    public List<Item> EquippedItems => [.. allItems.Where(item => item.IsEquipped)];
    public int EquippedItemCount => allItems.Count(item => item.IsEquipped);
    public int OwnedItemCount => allItems.Count(item => item.IsOwned);
    public bool HasEquippedMaxAmount => EquippedItemCount >= MaxEquippedItems;

    public List<Item> GetItemsWith(Rarity rarity, bool includeHolidayItems) =>
        [.. allItems.Where(item => item.Rarity == rarity && (includeHolidayItems || !item.IsHolidayItem))];

    public void OnResourceChanged(ResourceType type, BigInteger total)
    {
        // Each item hears of each resource and itself ignores all but gems.
        foreach (var item in allItems)
            item.OnResourceChanged(type, total);
    }

    /// <summary>Adds the equipped items' bonuses again, after the attributes have been wiped.</summary>
    public void RefreshAllEquippedItemValues() =>
        EquippedItems.ForEach(item => RefreshItemSkillValues(item, ItemEquipState.Equipped));

    public void SaveCurrentStateOfItems() => Array.ForEach(allItems, item => item.Save());

    protected override void OnCreate()
    {
        foreach (var item in allItems)
        {
            item.OnItemLevelUp += Item_OnItemLevelUp;
            item.OnItemEquipStateChanged += Item_OnItemEquipStateChanged;
            item.OnItemAmountChanged += (_, now, old, reason) => OnItemAmountChanged?.Invoke(item, now, old, reason);
            item.OnItemUpgradeAvailabilityChanged += (_, can) => OnItemUpgradeAvailabilityChanged?.Invoke(item, can);
            item.Load();
        }
    }

    /// <summary>
    /// Equip would return at once here, since loading has already set the worn flag. Notifying
    /// directly adds the bonuses without calling OnEquipped on the custom logics.
    /// </summary>
    protected override void OnStart() => EquippedItems.ForEach(item => item.NotifyEquipState(ItemEquipState.Equipped));

    protected override void OnFrame()
    {
        foreach (var item in allItems)
        {
            if (item.IsEquipped)
                item.UpdateCustomLogics();
        }
    }

    protected override void OnSave() => SaveCurrentStateOfItems();

    void Item_OnItemLevelUp(Item item, LevelChange change, int copies, int gems)
    {
        // The item raises its level before the event, so level 1 here means it has just been
        // unlocked.
        if (item.CurrentLevel == 1)
            OnItemUnlocked?.Invoke(item);
        // An item that is not worn has no bonus in the attributes to update.
        if (item.IsEquipped)
            UpdateCachedValues(item);
        OnItemLevelChanged?.Invoke(item, change, copies, gems);
    }

    void Item_OnItemEquipStateChanged(Item item, ItemEquipState state)
    {
        RefreshItemSkillValues(item, state);
        OnItemEquipStateChanged?.Invoke(item, state);
    }

    void RefreshItemSkillValues(Item item, ItemEquipState state)
    {
        foreach (var behaviour in item.SkillBehaviours)
            Contribute(behaviour, () => behaviour.Refresh(item.CurrentLevel, remove: state != ItemEquipState.Equipped));
    }

    void UpdateCachedValues(Item item)
    {
        foreach (var behaviour in item.SkillBehaviours)
        {
            Contribute(behaviour, () =>
            {
                // The level has already risen by one, so a step from 2 to 3 passes 2 and 3. This
                // holds only while each event stands for a single level.
                behaviour.ApplyLevelChange(item.CurrentLevel - 1, item.CurrentLevel);
                // A cost reduction is also handed to its skill, after the change above so that the
                // total includes the new level.
                if (behaviour.ChangeValue is Skills.CostReduction reduction)
                    reduction.SetCostReduction(ItemAndSkillValues.GetCurrentTotalValueFor(reduction));
            });
        }
    }

    /// <summary>
    /// Runs a write between two readings of the same stored value and reports only a changed total.
    /// The value must be the live object, not a snapshot, for the second reading to see the write.
    /// </summary>
    void Contribute(SkillBehaviour behaviour, Action write)
    {
        var value = ItemAndSkillValues.GetStoredValue(behaviour);
        var oldTotal = value.Total;
        write();
        if (value.Total != oldTotal)
            OnItemAttributeValueChanged?.Invoke(behaviour.ChangeValue, value.Total);
    }
}
