namespace Tidewhisker.Game;

/// <summary>Keeps a card on the shop's shelf for each special offer that is running.</summary>
public sealed class UISpecialOfferList(Node shelf) : Component
{
    readonly Dictionary<SpecialOffer, Node> activeSpecialOfferItems = [];

    protected override void OnCreate()
    {
        SpecialOfferManager.Instance.OnSpecialOfferAvailable += (offer, _) =>
            (activeSpecialOfferItems[offer] = shelf.Add(SpecialOfferLayout.Card(offer))).MoveToBack();
        SpecialOfferManager.Instance.OnSpecialOfferDurationEnd += offer =>
        {
            if (activeSpecialOfferItems.Remove(offer, out var card))
                card.Destroy();
        };
    }
}
