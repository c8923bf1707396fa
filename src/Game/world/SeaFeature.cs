namespace Tidewhisker.Game;

/// <summary>The camera, the water, the boat and the chart of the waters.</summary>
static class SeaFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(new CameraMovement(), new ColorChangerHandler(), new CameraColorChangeListener());
        scene.World.Holding(WaterLayout.Sea(), WaterEffectsHolderBehaviour.Build());
    }
}
