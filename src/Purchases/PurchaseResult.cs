/*
 * Tells how a purchase ended: one success and the several failures.
 */
namespace Zor.IAPS;

public enum PurchaseResult
{
    ItemPurchased,
    InsufficientFunds,
    ItemNotFound,
    ItemAlreadyOwned,
    AnotherPurchaseInProgress,
    FailedForUnknownReason,
}
