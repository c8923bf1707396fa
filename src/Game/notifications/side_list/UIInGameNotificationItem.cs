namespace Tidewhisker.Game;

/// <summary>A notification's place in a list. Its dialog rests here, folded into its icon.</summary>
public sealed class UIInGameNotificationItem : Component
{
    InnerGameNotifyDialog? dialog;

    /// <summary>The dialog of the first child, as it was before the dialog ever left for the dialog canvas.</summary>
    public InnerGameNotifyDialog Dialog => dialog ?? SetupAndGetDialogReferences();

    public InnerGameNotify InGameNotification => Dialog.GetInGameNotification();
    public InnerGameNotify.IN_GAME_NOTIFY IGNType => InGameNotification.Type;

    /// <summary>
    /// Finds the dialog on the item's first child. An open dialog is elsewhere, so it is looked for as soon as the
    /// item is handed its notification, and kept.
    /// </summary>
    public InnerGameNotifyDialog SetupAndGetDialogReferences() =>
        dialog ??= Node.Children is [var first, ..] && first.TryGet(out InnerGameNotifyDialog? found)
            ? found
            : throw new InvalidOperationException($"{Node.Path} holds no notification dialog as its first child.");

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

    protected override void OnCreate() => SetupAndGetDialogReferences();
}
