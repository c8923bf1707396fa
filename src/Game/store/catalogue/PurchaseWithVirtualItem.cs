/*
 * A price paid in another catalogue item, by id and amount.
 */
namespace Tidewhisker.Game;

public sealed record PurchaseWithVirtualItem(string TargetItemOrProductId, int Amount)
    : PurchaseType(TargetItemOrProductId, Amount);
