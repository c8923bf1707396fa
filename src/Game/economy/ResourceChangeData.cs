/*
 * Labels a change of a resource with its item, name, direction and reason. Earn and Spend fix the
 * direction, so a spend is passed as a plain positive cost, as BuyWithGems does.
 */
namespace Tidewhisker.Game;

/// <summary>Describes one change of a resource. The amount that counts is the one passed beside it.</summary>
public sealed class ResourceChangeData(string contentId, string? contentName, int amount, ResourceType resourceType,
    ResourceChangeType resourceChangeType, ResourceChangeReason reason)
{
    public ResourceChangeData()
        : this("Unknown", null, 0, ResourceType.Gems, ResourceChangeType.Unknown, ResourceChangeReason.Unknown)
    {
    }

    public string ContentId { get; } = contentId;
    /// <summary>
    /// A null name becomes the reason's enum name, for example "PurchaseGemPack"; an empty string
    /// is kept.
    /// </summary>
    public string ContentName { get; } = contentName ?? reason.ToString();
    /// <summary>
    /// Alone in being settable after construction; CreditGemPack, for one, hands over a record made
    /// with 0.
    /// </summary>
    public int Amount { get; set; } = amount;
    public ResourceType ResourceType { get; } = resourceType;
    public ResourceChangeType ResourceChangeType { get; } = resourceChangeType;
    public ResourceChangeReason ResourceChangeReason { get; } = reason;

    public static ResourceChangeData Earn(string contentId, int amount, ResourceType type, ResourceChangeReason reason,
        string? contentName = null) => new(contentId, contentName, amount, type, ResourceChangeType.Earn, reason);

    public static ResourceChangeData Spend(string contentId, int amount, ResourceType type, ResourceChangeReason reason,
        string? contentName = null) => new(contentId, contentName, amount, type, ResourceChangeType.Spend, reason);
}
