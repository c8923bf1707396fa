namespace Tidewhisker.Game;

/// <summary>The camera, the water, the boat and the chart of the waters.</summary>
static class SeaFeature
{
    public static void Install(MainLayers scene)
    {
        var map = new DWLProgressBehaviour();
        scene.Managers.With(new CameraMovement(), new ColorChangerHandler(), new CameraColorChangeListener(), map);
        scene.World.Holding(
            WaterLayout.Sea(), MapHudLayout.Coast(map), BoatLayout.Boat(), WaterEffectsHolderBehaviour.Build());
        scene.Map.Add(MapLayout.Screen(map, new MapView(map)));
        scene.MapButton.Add(MapHudLayout.Button());
        scene.Header.Holding(MapHudLayout.Meter(), MapHudLayout.Medallion(map));
    }
}
