namespace Tidewhisker.Game;

/// <summary>A notification's place in a list. Its dialog rests here, folded into its icon.</summary>
public sealed class UIInGameNotificationItem(InnerGameNotifyDialog dialog) : Component
{
    public InnerGameNotifyDialog Dialog { get; } = dialog;
    public InnerGameNotify InGameNotification => Dialog.GetInGameNotification();
    public InnerGameNotify.IN_GAME_NOTIFY IGNType => InGameNotification.Type;

    /// <param name="manager">Null for an item that belongs to some other list.</param>
    public void Init(InnerGameNotify ign, InnerGameNotifyManager? manager, Node dialogCanvas)
    {
        Dialog.SetInGameNotification(ign);
        Dialog.SetDialogCanvas(dialogCanvas);
        Dialog.SetInGameNotificationManager(manager);
    }

    public void OnListItemClick()
    {
        NotificationAnalytics.Tapped(IGNType);
        Dialog.Open();
    }
}
