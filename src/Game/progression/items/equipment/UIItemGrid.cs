/*
 * Keeps one card per item and moves it between two parent nodes as the item is put on or taken
 * off. A click normally opens the item dialog, whose answer comes back through ChangeEquipState.
 * If the row is full, the item waits in itemToBeEquipped behind the blocker until a click on an
 * equipped card picks the one to replace. Both kinds of move end in Arrange, which restores the
 * sibling order: in the row, cards first and empty slots after them.
 */
namespace Tidewhisker.Game;

/// <summary>Moves the items' cards between the equipped row and the collection.</summary>
public sealed class UIItemGrid : Component
{
    /// <summary>
    /// Larger than any real index, to ask for the end of the row; Arrange then puts the empty slots
    /// behind the card.
    /// </summary>
    const int LastSlot = int.MaxValue;

    internal Node equippedItems = null!;
    internal Node unequippedItems = null!;
    internal Node selectBlocker = null!;
    internal Node waitingItemHolder = null!;
    internal ScrollView scrollRect = null!;

    readonly Dictionary<Item, UIEquipmentItem> equipmentByItemRef = [];
    readonly List<Node> emptySlots = [];

    /// <summary>
    /// Set while the player is choosing what to replace, and null otherwise. It decides what a
    /// click on a card means.
    /// </summary>
    Item? itemToBeEquipped;

    public void OnEquipmentClicked(UIEquipmentItem card)
    {
        if (itemToBeEquipped is not { } waiting)
        {
            DialogInteractionHandler.Instance.GetDialog<UIEquipmentDialog>()
                ?.Show(card.Item, state => ChangeEquipState(card.Item, state));
        }
        else if (card.Item.IsEquipped)
        {
            // Read before UnequipItem, which moves the card to the collection and so loses its
            // place. Unequipping first also frees room for the waiting item, which then takes over
            // the same index.
            var slot = GetSlotIndexOf(card.Item);
            UnequipItem(card.Item);
            EquipItem(waiting, slot);
            CancelSelection();
        }
    }

    /// <summary>
    /// Also runs after a finished swap and when the page is disabled, so no choice outlives the
    /// page.
    /// </summary>
    public void CancelSelection()
    {
        (itemToBeEquipped, selectBlocker.Active) = (null, false);
        foreach (var tile in waitingItemHolder.Children)
            tile.Destroy();
    }

    protected override void OnStart()
    {
        foreach (var (index, item) in ItemManager.Instance.AllItems.Index())
        {
            var card = equipmentByItemRef[item] = EquipmentPageLayout.Card(item, this);
            (item.IsEquipped ? equippedItems : unequippedItems).Add(card.Node.Named($"item-{index + 1}"));
        }
        for (var i = 0; i < ItemManager.MaxEquippedItems; i++)
            emptySlots.Add(equippedItems.Add(EquipmentPageLayout.EmptySlot()));
        Arrange();
    }

    /// <summary>
    /// Before OnStart has filled the cards and slots, this loops over empty collections and changes
    /// nothing.
    /// </summary>
    protected override void OnEnable() => Arrange();

    protected override void OnDisable() => CancelSelection();

    int GetSlotIndexOf(Item item) => equipmentByItemRef[item].Node.SiblingIndex;

    void ChangeEquipState(Item item, ItemEquipState state)
    {
        if (state == ItemEquipState.Unequipped)
            UnequipItem(item);
        else if (!ItemManager.Instance.HasEquippedMaxAmount)
            EquipItem(item, LastSlot);
        else
            AskWhichToReplace(item);
    }

    /// <summary>
    /// Scrolls back to the start, so that the equipped row lies above the blocker. The waiting item
    /// is shown as a separate tile, which CancelSelection can destroy without touching its card.
    /// </summary>
    void AskWhichToReplace(Item item)
    {
        (itemToBeEquipped, selectBlocker.Active, scrollRect.Offset) = (item, true, default);
        waitingItemHolder.Add(ItemLayout.Tile(item, 220, item.Title));
    }

    void EquipItem(Item item, int slotId)
    {
        equippedItems.Add(equipmentByItemRef[item].Node).SiblingIndex = slotId;
        item.Equip();
        Arrange();
    }

    void UnequipItem(Item item)
    {
        unequippedItems.Add(equipmentByItemRef[item].Node);
        item.Unequip();
        Arrange();
    }

    void Arrange()
    {
        SortChildernByRarity();
        GenerateEmptySlots();
    }

    // The collection runs from common to epic, and within a rarity what the player has comes first.
    void SortChildernByRarity()
    {
        var collection = equipmentByItemRef.Values.Where(card => !card.Item.IsEquipped);
        // False sorts before true, so owned items lead within a rarity. Moving each card to the
        // front in turn makes it the last sibling, which leaves the cards in sorted order.
        foreach (var card in collection.OrderBy(card => (card.Item.Rarity, !card.Item.IsOwned)))
            card.Node.MoveToFront();
    }

    void GenerateEmptySlots()
    {
        // With two items equipped, slots 0 and 1 are hidden and the rest are shown. Hidden slots
        // move behind the cards too, so a card's sibling index stays its place among the equipped
        // cards.
        foreach (var (index, slot) in emptySlots.Index())
        {
            slot.Active = index >= ItemManager.Instance.EquippedItemCount;
            slot.MoveToFront();
        }
    }
}
