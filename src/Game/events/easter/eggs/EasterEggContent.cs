/*
 * Holds what one egg is worth and pays it out when EasterManager calls Grant.
 */
namespace Tidewhisker.Game;

public sealed class EasterEggContent : ISelfChecking
{
    public int GemAmount { get; init; }

    /// <summary>One entry for each copy. An egg with gems pays none of them.</summary>
    public IReadOnlyList<Item> Items { get; init; } = [];

    public bool ContainsItems => Items.Count > 0;

    /// <summary>
    /// The content id is recorded with gems only; items carry just the reason.
    /// </summary>
    public void Grant(string contentId)
    {
        const ResourceChangeReason reason = ResourceChangeReason.FoundEasterEgg;
        if (GemAmount > 0)
        {
            ResourceManager.Instance.GiveGems(GemAmount,
                ResourceChangeData.Earn(contentId, GemAmount, ResourceType.Gems, reason, "Found Easter Egg"));
            return;
        }

        foreach (var item in Items)
            item.ChangeItemAmount(1, reason);
    }

    /// <summary>
    /// Rules out an egg that would pay nothing: with 0 gems and no items, Grant would fall through
    /// an empty loop.
    /// </summary>
    public void Check(ContentCheck check) =>
        check.That(GemAmount > 0 || ContainsItems, "gemAmount", "must be above 0 in an egg without items");
}
