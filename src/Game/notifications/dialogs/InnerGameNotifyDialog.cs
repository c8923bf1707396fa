/*
 * Gives the item and its list one handle on a dialog without knowing the notification's type. The
 * notification, canvas and manager come in through setters, in the order
 * UIInGameNotificationItem.Init calls them; the subclass stores the notification and hands it
 * back.
 */
namespace Tidewhisker.Game;

/// <summary>A notification's dialog, whatever its kind.</summary>
public abstract class InnerGameNotifyDialog : UpgradeDialogTween
{
    internal NotificationIcon icon = null!;
    internal Label ribbonTitle = null!;

    /// <summary>
    /// Stays null when the item belongs to a list that has no manager.
    /// </summary>
    protected InnerGameNotifyManager? Manager { get; private set; }
    protected Node DialogCanvas { get; private set; } = null!;

    public void SetInGameNotificationManager(InnerGameNotifyManager? manager) => Manager = manager;

    public void SetDialogCanvas(Node canvas) => DialogCanvas = canvas;

    public abstract void SetInGameNotification(InnerGameNotify ign);

    public abstract InnerGameNotify GetInGameNotification();

    /// <summary>What the cross does.</summary>
    public virtual void CancelDialog() => Close(false);
}
