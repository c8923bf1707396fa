namespace Zor.IAPS;

/// <summary>A good whose balance counts every purchase.</summary>
public sealed record SingleUseVG(string ItemId, string Name, string Description, PurchaseType PurchaseType)
    : VirtualGood(ItemId, Name, Description, PurchaseType);
