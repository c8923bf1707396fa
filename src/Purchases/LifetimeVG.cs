namespace Zor.IAPS;

/// <summary>A good that is owned once at most.</summary>
public sealed record LifetimeVG(string ItemId, string Name, string Description, PurchaseType PurchaseType)
    : VirtualGood(ItemId, Name, Description, PurchaseType);
