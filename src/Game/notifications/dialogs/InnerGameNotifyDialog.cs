namespace Tidewhisker.Game;

/// <summary>A notification's dialog, whatever its kind.</summary>
public abstract class InnerGameNotifyDialog : UpgradeDialogTween
{
    internal NotificationIcon icon = null!;
    internal Label ribbonTitle = null!;

    internal InnerGameNotifyManager? Manager { get; set; }
    internal Node DialogCanvas { get; set; } = null!;

    public abstract void SetInGameNotification(InnerGameNotify ign);

    public abstract InnerGameNotify GetInGameNotification();

    /// <summary>What the cross does.</summary>
    public virtual void CancelDialog() => Close(false);
}
