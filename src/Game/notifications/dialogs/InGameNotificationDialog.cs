namespace Tidewhisker.Game;

/// <summary>
/// A dialog that grows out of its side icon. Closing it either ends the notification, once, or sends it back there.
/// </summary>
public abstract class InGameNotificationDialog<T> : InnerGameNotifyDialog where T : InnerGameNotify
{
    protected T inGameNotification = null!;

    /// <summary>The panel opens to this size, and the icon stays behind it instead of rising as its crest.</summary>
    protected Vector2? customSize;

    Node? originalParent;
    Vector2 originalLocalPosition;

    /// <summary>The notification has ended. What pays outside <see cref="OnRemovedFromList"/> checks this.</summary>
    protected bool IsSettled { get; private set; }

    /// <summary>The size that the panel was laid out for.</summary>
    protected Vector2 PanelSize => PanelTween.bgTargetSize;

    INotifyDialogBaseTween PanelTween => Node.Get<INotifyDialogBaseTween>();

    public sealed override void SetInGameNotification(InnerGameNotify ign)
    {
        inGameNotification = (T)ign;
        OnIGNHasBeenSet();
    }

    public sealed override InnerGameNotify GetInGameNotification() => inGameNotification;

    public override void Open()
    {
        if (IsOpen || IsSettled)
            return;

        OnAboutToOpen();
        if (customSize is { } size)
            PanelTween.OpenDialogTween(size);
        else
            PanelTween.OpenDialogTween();

        // Only the first time: later it may be caught on its way home.
        if (originalParent is null)
            (originalParent, originalLocalPosition) = (Node.Parent, Node.LocalPosition);

        Node.Reparent(DialogCanvas);
        base.Open();
        OnOpened();
        Manager?.NotifyIGNOpened(inGameNotification);
    }

    public override void Close(bool destroyOnFinish)
    {
        if (IsSettled)
            return;

        IsSettled = inGameNotification.IsClearable || inGameNotification.OverrideClearable;
        base.Close(true);
        if (IsSettled)
        {
            Manager?.Remove(inGameNotification);
            if (icon.Node.TryGet(out INotifyPackageTween? iconTween))
                iconTween.IconTweenKiller();
            OnRemovedFromList();
            EncryptedPlayerPrefs.Save();
        }
        else if (originalParent is null)
        {
            Node.Destroy();
        }
        else if (!originalParent.IsDestroyed)
        {
            ReturnToPreviousPosition(originalParent);
        }
    }

    /// <summary>Closes for good, whether or not the kind is clearable.</summary>
    public void RemoveDialog()
    {
        inGameNotification.OverrideClearable = true;
        Close(true);
    }

    protected virtual void OnAboutToOpen() { }

    protected virtual void OnOpened() { }

    protected virtual void OnAboutToReturn() { }

    protected virtual void OnReturned() { }

    /// <summary>Closing has ended the notification: the place to pay.</summary>
    protected virtual void OnRemovedFromList() { }

    /// <summary>Runs before the item is in the scene, so before <see cref="Component.OnCreate"/>.</summary>
    protected virtual void OnIGNHasBeenSet() { }

    void ReturnToPreviousPosition(Node item)
    {
        Node.KillTweens();
        PanelTween.CloseDialogTween();
        OnAboutToReturn();
        Node.Reparent(item);
        (Node.Scale, Node.Alpha, Node.Touchable) = (Vector2.One, 1, true);
        Node.MoveLocalTo(originalLocalPosition, 0.3f);
        OnReturned();
    }
}
