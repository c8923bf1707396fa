/*
 * Sells CurrencyAmount units of the currency whose id is CurrencyItemId, on the terms of
 * PurchaseType.
 */
namespace Zor.IAPS;

public sealed record VirtualCurrencyPack(string ItemId, string Name, string Description, int CurrencyAmount,
    string CurrencyItemId, PurchaseType PurchaseType)
    : PurchasableVirtualItem(ItemId, Name, Description, PurchaseType);
