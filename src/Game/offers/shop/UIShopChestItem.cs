/*
 * Charges the chest's price in gems and opens the chest only if ResourceManager took them; when it
 * does not, Purchase returns before the chest or the button's punch is touched.
 */
namespace Tidewhisker.Game;

/// <summary>Sells an item chest for gems, and opens it on the spot.</summary>
public sealed class UIShopChestItem(ItemChest itemChest) : Component
{
    public int CostToPurchase => itemChest.CostToPurchase;

    public void Purchase()
    {
        var change = ResourceChangeData.Spend(itemChest.Id, CostToPurchase, ResourceType.Gems,
            ResourceChangeReason.PurchaseItemChest, itemChest.ChestName);
        if (!ResourceManager.Instance.TakeGems(CostToPurchase, change))
            return;
        ChestManager.Instance.OpenChest(itemChest);
        Node.KillTweens(complete: true);
        Node.PunchScale(0.3f, 0.5f);
    }
}
