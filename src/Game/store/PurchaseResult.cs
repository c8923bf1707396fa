/*
 * How a Buy ended; a cancelled payment also counts as FailedForUnknownReason.
 */
namespace Tidewhisker.Game;

public enum PurchaseResult
{
    ItemPurchased,
    InsufficientFunds,
    ItemNotFound,
    ItemAlreadyOwned,
    AnotherPurchaseInProgress,
    FailedForUnknownReason,
}
