/*
 * Puts the offer managers on the scene, three of them sharing the ShopOffers node, and adds the
 * poll panel to the reveals.
 */
namespace Tidewhisker.Game;

static class OffersFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(
            new SpecialOfferManager(), new UISpecialOfferList(scene.ShopOffers),
            new SpecialChestOfferManager(scene.ShopOffers), new HolidayOfferManager(scene.ShopOffers),
            new FishAdManager());
        scene.Reveals.Add(PollLayout.Panel());
    }
}
