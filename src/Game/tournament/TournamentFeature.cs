namespace Tidewhisker.Game;

static class TournamentFeature
{
    public static void Install(MainLayers scene) => scene.Managers.With(new TournamentManager());
}
