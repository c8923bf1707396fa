/*
 * Prices an item at Amount units of the virtual item named by TargetItemOrProductId.
 */
namespace Zor.IAPS;

public sealed record PurchaseWithVirtualItem(string TargetItemOrProductId, int Amount)
    : PurchaseType(TargetItemOrProductId, Amount);
