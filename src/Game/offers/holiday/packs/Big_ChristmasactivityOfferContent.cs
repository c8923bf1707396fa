/*
 * Hands over the holly pack once it is paid for: crew and items first, then gems and crown exp
 * under its own content name.
 */
namespace Tidewhisker.Game;

public sealed class Big_ChristmasactivityOfferContent(HollyPack pack) : HolidayOfferBehaviour
{
    public const InAppPurchase_Placement Placement = InAppPurchase_Placement.SpecialOffer_ChristmasOffer;

    const string contentName_christmasPackWithHolly = "ChristmasOfferHollyPack";

    protected override void OnBought()
    {
        pack.GrantCrewAndItems();
        GiveGemsAndCrownExp(pack.GemAmountInOffer, Placement, contentName_christmasPackWithHolly);
    }
}
