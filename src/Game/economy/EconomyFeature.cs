/*
 * Adds the economy's managers to the scene, then the cash plate, the gem counter and the flight
 * layer, which needs the gem from the counter's layout.
 */
namespace Tidewhisker.Game;

static class EconomyFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(new MarketPackage(), new ResourceManager(), new ConsumableManager());

        // The water's medallion and meter lie on the plate.
        scene.Header.Add(HeaderLayout.Cash(new CashPlate())).MoveToBack();
        scene.AboveDialogs.Add(HeaderLayout.Gems(new GemCounter(), out var gem));
        scene.Top.Add(Kit.Layer("gemFlights").With(new GemGainVisual(gem)));
    }
}
