/*
 * Sells the announced offer on a card of its own, apart from the one in the shop.
 * HolidayOfferLayout.Item must have bound the parent node before the dialog opens.
 */
namespace Tidewhisker.Game;

public sealed class INotifyHolidayOfferDialog : OfferDialog<INotifyHolidayOffer>
{
    const float BobHeight = 15;

    internal Node parentForInstantiatedOffer = null!;

    // Closing ends this notification, so it opens only once.
    protected override void OnAboutToOpen()
    {
        var instantiatedOffer = inGameNotification.Offer.Instantiate(parentForInstantiatedOffer, OnOfferBought);
        instantiatedOffer.DisableShopSpecificUI();
        var card = instantiatedOffer.Node;
        card.Scale = new Vector2(0, 0.5f);
        card.ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(0.3f)
            .Then(() => card.MoveY(card.Y + BobHeight, 2).Eased(Ease.InOutQuad).Yoyo());
        AudioManager.Instance.OneShooter("holiday-offer");
    }

    void OnOfferBought(HolidayOffer offer)
    {
        // Unless the offer may be bought repeatedly, this makes the manager take the shop's card
        // away on its next frame.
        HolidayOfferManager.Instance.MarkOfferAsBought(offer);
        Close(true);
    }
}
