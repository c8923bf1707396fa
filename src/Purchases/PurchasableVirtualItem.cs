/*
 * Adds to a virtual item the terms on which it is bought.
 */
namespace Zor.IAPS;

public abstract record PurchasableVirtualItem(string ItemId, string Name, string Description, PurchaseType PurchaseType)
    : VirtualItem(ItemId, Name, Description);
