/*
 * Pays out a bought standard pack: gems and crown experience first, then cat and items, then the
 * consumable if set.
 */
namespace Tidewhisker.Game;

public sealed class StandardOfferContent(StandardPack pack) : HolidayOfferBehaviour
{
    protected override void OnBought()
    {
        GiveGemsAndCrownExp(pack.GemAmountInOffer, pack.IapPlacement, pack.IapPlacement.ToString());
        pack.GrantCrewAndItems();
        pack.ConsumableInOffer?.Grant(offer.Id, ResourceChangeReason.PurchaseSpecialOffer);
    }
}
