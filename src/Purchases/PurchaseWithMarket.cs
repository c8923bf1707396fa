namespace Zor.IAPS;

/// <summary>With real money, at the market's price.</summary>
public sealed record PurchaseWithMarket(string TargetItemOrProductId) : PurchaseType(TargetItemOrProductId, 0);
