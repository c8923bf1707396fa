namespace Tidewhisker.Playtest;

public static class NotificationsPlay
{
    [State("notifications")]
    static object Notifications() =>
        InnerGameNotifyManager.Instance.ActiveNotifications.Select(ign => ign.Type.ToString());
}
