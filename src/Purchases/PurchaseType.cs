namespace Zor.IAPS;

/// <summary>How an item is paid for.</summary>
public abstract record PurchaseType(string TargetItemOrProductId, int Amount);
