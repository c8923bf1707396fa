/*
 * Describes a holiday offer's gems, cat and items, and hands out the cat and the items once it is
 * bought. GrantCrewAndItems walks Items, which leaves out the empty slots, while the gems are left
 * to the caller.
 */
namespace Tidewhisker.Game;

/// <summary>Gems, with up to one cat and two kinds of item.</summary>
public abstract class CrewAndItemsPack : HolidayPack
{
    public Skill? CrewMemberInOffer { get; init; }
    public Item? ItemInOffer1 { get; init; }
    public int ItemInOffer1Amount { get; init; } = 1;
    public Item? ItemInOffer2 { get; init; }
    public int ItemInOffer2Amount { get; init; } = 1;
    public required int GemAmountInOffer { get; init; }

    /// <summary>
    /// Yields slot 1 before slot 2; an amount without its item is ignored, so two empty slots give
    /// nothing.
    /// </summary>
    public IEnumerable<(Item Item, int Amount)> Items
    {
        get
        {
            if (ItemInOffer1 is not null)
                yield return (ItemInOffer1, ItemInOffer1Amount);
            if (ItemInOffer2 is not null)
                yield return (ItemInOffer2, ItemInOffer2Amount);
        }
    }

    public void GrantCrewAndItems()
    {
        if (CrewMemberInOffer is not null)
        {
            PurchaseCrewMemberHandler.Instance.GetCrewMember(
                CrewMemberInOffer, ResourceChangeReason.PurchaseSpecialOffer);
        }
        foreach (var (item, amount) in Items)
            item.ChangeItemAmount(amount, ResourceChangeReason.PurchaseSpecialOffer);
    }
}
