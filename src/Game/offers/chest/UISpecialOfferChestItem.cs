namespace Tidewhisker.Game;

/// <summary>The monthly chest's card. It sells what the settings name today, whatever an older save recorded.</summary>
public sealed class UISpecialOfferChestItem(SpecialOfferChestItem specialOfferChestItem, ChestOfferSettings settings)
    : Component
{
    public void Buy() => UIIAPPendingBlocker.Instance.Buy(settings.ChestIapSKU, () =>
    {
        specialOfferChestItem.WasPurchased = true;
        Node.Destroy();
        ChestManager.Instance.OpenChest(settings.ItemChestToOffer);
    });

    protected override void OnFrame()
    {
        if (specialOfferChestItem.SecondsUntilExpiration <= 0)
            Node.Destroy();
    }
}
