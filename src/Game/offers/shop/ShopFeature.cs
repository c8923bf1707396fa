/*
 * Puts the shop into the main scene: the screen first, since ShopLayout.Build fills its fields,
 * then the button, dialogs and purchase blocker.
 */
namespace Tidewhisker.Game;

static class ShopFeature
{
    public static void Install(MainLayers scene)
    {
        var shop = scene.Managers.Attach(new ShopScreen());
        scene.Shop.Add(ShopLayout.Build(shop, scene));
        scene.ShopButton.Add(ShopLayout.MenuButton());
        scene.Dialogs.Add(NotEnoughGemsLayout.Dialog());
        scene.Dialogs.Add(NoAdsLayout.Dialog());
        scene.Top.Add(ShopLayout.PendingBlocker());
    }
}
