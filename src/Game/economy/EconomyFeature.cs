namespace Tidewhisker.Game;

static class EconomyFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(new ResourceManager(), new ConsumableManager());
    }
}
