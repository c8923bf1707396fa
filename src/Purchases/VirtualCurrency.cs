/*
 * Describes a currency, which carries no PurchaseType and so no price.
 */
namespace Zor.IAPS;

public sealed record VirtualCurrency(string ItemId, string Name, string Description)
    : VirtualItem(ItemId, Name, Description);
