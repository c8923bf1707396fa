/*
 * Wires the tournament into the main scene: its managers, one fish spawner for each starting point
 * of the route, the header's timer, and the layout registered for the notification that
 * TournamentManager creates.
 */
namespace Tidewhisker.Game;

static class TournamentFeature
{
    public static void Install(MainLayers scene)
    {
        var settings = Content.Settings<TournamentSettings>();
        scene.Managers.With(new UserManager(), new TournamentManager(settings, scene.Header));
        scene.World.Add(new Node("tournamentSpawners")
            .With([.. settings.Route.From.Select(at => new TournamentFishSpawner(at, settings))]));
        scene.Header.Add(TournamentLayout.Timer().At(Anchor.TopRight, -186, -188));
        scene.NotificationKinds.Add<INotifyTournament>(
            InnerGameNotify.IN_GAME_NOTIFY.Tournament, TournamentLayout.Item);
    }
}
