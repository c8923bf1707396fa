/*
 * Adds to the crew-and-items pack a check that no slot is empty: Items skips unset ones, so both
 * must count.
 */
namespace Tidewhisker.Game;

public sealed class HollyPack : CrewAndItemsPack, ISelfChecking
{
    public override HolidayOfferBehaviour Build(HolidayOffer offer) => HolidayOfferLayout.Holly(offer, this);

    public void Check(ContentCheck check) =>
        check.That(CrewMemberInOffer is not null && Items.Count() == 2, "", "needs a cat and both items");
}
