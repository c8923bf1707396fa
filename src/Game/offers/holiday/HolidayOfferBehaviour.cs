/*
 * Sells one offer, on the market or for gems, and leaves the goods to the subclass. Init must run
 * before Buy, since both ways of paying read the offer. After a successful payment OnBought hands
 * over, then Conclude tells the owner and saves. Any other result hands over nothing.
 */
namespace Tidewhisker.Game;

/// <summary>A holiday offer's card, in the shop or in a dialog. It takes the payment; its kind hands over.</summary>
public abstract class HolidayOfferBehaviour : Component
{
    protected HolidayOffer offer = null!;

    Action<HolidayOffer>? onOfferBought;

    public void Init(HolidayOffer offer, Action<HolidayOffer>? onOfferBought) =>
        (this.offer, this.onOfferBought) = (offer, onOfferBought);

    /// <summary>
    /// Relies on the name that OfferLayout.Card gives the bunting, and fails on a card without it.
    /// </summary>
    public void DisableShopSpecificUI() => Node.Find("bunting")!.Active = false;

    public void Buy()
    {
        if (ResourceManager.Instance.IsMarketItem(offer.ItemId))
            BuyOnMarket();
        else
            BuyWithGems();
    }

    protected abstract void OnBought();

    protected virtual void OnBuyWithGemsFailed() { }

    protected void GiveGemsAndCrownExp(int gems, InAppPurchase_Placement placement, string contentName)
    {
        ResourceManager.Instance.GiveGems(gems, Earning(gems, ResourceType.Gems));
        CrownExpGranterManager.Instance.Grant(placement, Earning(0, ResourceType.CrownExp));

        ResourceChangeData Earning(int amount, ResourceType resource) =>
            ResourceChangeData.Earn(offer.Id, amount, resource, ResourceChangeReason.PurchaseSpecialOffer, contentName);
    }

    void BuyOnMarket()
    {
        UIIAPPendingBlocker.Instance.Show();
        ResourceManager.StoreManager.Buy(offer.ItemId, (result, _) =>
        {
            // Comes before the result is looked at, so that a failed purchase does not leave the
            // blocker up.
            UIIAPPendingBlocker.Instance.Hide();
            if (result != PurchaseResult.ItemPurchased)
                return;
            OnBought();
            Analytics.Send("Challenge_IAPPack_buySuccess");
            Conclude();
        });
    }

    void BuyWithGems() => ResourceManager.Instance.BuyWithGems(offer, (result, _) =>
    {
        if (result != PurchaseResult.ItemPurchased)
        {
            OnBuyWithGemsFailed();
            return;
        }
        OnBought();
        Conclude();
    });

    /// <summary>
    /// Saving comes last, when the goods are handed over and the owner has marked the offer as
    /// bought.
    /// </summary>
    void Conclude()
    {
        onOfferBought?.Invoke(offer);
        LoadingAndDataManager.Instance.SaveDataToCache();
    }
}
