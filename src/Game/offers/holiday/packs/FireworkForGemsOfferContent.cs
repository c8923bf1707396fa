/*
 * Grants the fireworks of a bought pack, then opens the confirmation with the same amount.
 */
namespace Tidewhisker.Game;

public sealed class FireworkForGemsOfferContent(FireworkPack pack) : HolidayOfferBehaviour
{
    protected override void OnBought()
    {
        ConsumableManager.Instance.Grant(pack.FireworkConsumableToGrant, pack.FireworkAmount,
            ResourceChangeReason.PurchaseFireworkPack, overrideMaxLimit: true);
        RocketItemPurchaseConfirmTween.Instance.Open(pack.FireworkAmount);
    }

    /// <summary>
    /// Scrolls to the gem packs, but only if the shop is on screen.
    /// </summary>
    protected override void OnBuyWithGemsFailed() => ShopScreen.Instance.AnimateToGemPack();
}
