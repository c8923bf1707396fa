namespace Tidewhisker.Game;

static class AwayFeature
{
    public static void Install(MainLayers scene) => scene.Managers.With(new Offline_Manager());
}
