/*
 * Groups purchasable items that are goods, apart from currency packs.
 */
namespace Zor.IAPS;

public abstract record VirtualGood(string ItemId, string Name, string Description, PurchaseType PurchaseType)
    : PurchasableVirtualItem(ItemId, Name, Description, PurchaseType);
