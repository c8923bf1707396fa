/*
 * Wires crew into the main scene: the hiring handler, the card used for crew notifications and the
 * side column.
 */
namespace Tidewhisker.Game;

static class CrewFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(new PurchaseCrewMemberHandler(scene.Dialogs));
        scene.NotificationKinds.Add<IGNNewCrew>(InnerGameNotify.IN_GAME_NOTIFY.NewCrew, CrewDialogLayout.Item);
        scene.Crew.Add(CrewLayout.SideColumn(scene.Dialogs));
    }
}
