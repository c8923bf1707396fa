/*
 * Adds a store placement and an optional consumable to the crew-and-items pack;
 * StandardOfferContent grants from both.
 */
namespace Tidewhisker.Game;

public sealed class StandardPack : CrewAndItemsPack
{
    public InAppPurchase_Placement IapPlacement { get; init; } = InAppPurchase_Placement.None;
    public GrantConsum? ConsumableInOffer { get; init; }

    public override HolidayOfferBehaviour Build(HolidayOffer offer) => HolidayOfferLayout.Standard(offer, this);
}
