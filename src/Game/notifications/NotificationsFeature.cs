namespace Tidewhisker.Game;

static class NotificationsFeature
{
    public static void Install(MainLayers scene)
    {
        var list = scene.Notifications.Attach(new UIInGameNotificationList());
        scene.Managers.With(new InnerGameNotifyManager(scene.NotificationKinds, list, scene.Dialogs));
    }
}
