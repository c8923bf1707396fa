/*
 * Attaches the side list first, because the manager is built around it, then adds manager and cage
 * handler together.
 */
namespace Tidewhisker.Game;

static class NotificationsFeature
{
    public static void Install(MainLayers scene)
    {
        var list = scene.Notifications.Attach(new UIInGameNotificationList());
        var manager = new InnerGameNotifyManager(scene.NotificationKinds, list, scene.Dialogs);
        scene.Managers.With(manager, new CrabCageHandler(), new InfoHandler());
    }
}
