namespace Tidewhisker.Game;

static class ShopFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Dialogs.Add(NotEnoughGemsLayout.Dialog());
    }
}
