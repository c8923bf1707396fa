/*
 * Animates icon, holder, panel and content between folded and unfolded. NotificationLayout fills
 * the internal fields before attaching the component, since OnCreate already uses them.
 * InGameNotificationDialog picks the opening overload by whether a custom size is set, and folds
 * the panel only when the notification goes back to its icon.
 */
namespace Tidewhisker.Game;

/// <summary>Unfolds a notification's panel from its icon, and folds it back.</summary>
public class INotifyDialogBaseTween : Component
{
    const float CrestScale = 2.1f;
    const float CrestAbovePanel = 172;

    // Panel and crest together sit in the middle of the screen.
    const float HolderY = -130;

    static readonly Vector2 bgStartSize = new(80, 25);

    internal NotificationIcon icon = null!;
    internal Node contentRect = null!;
    internal Node bgRect = null!;
    internal Node holderRect = null!;
    internal Vector2 bgTargetSize;

    public virtual void OpenDialogTween()
    {
        Unfold(bgTargetSize, HolderY);
        icon.ShowAsCrest(true);
        // A panel 1080 high puts the crest at -130 + 540 + 172 = 582.
        icon.Node.MoveY(HolderY + bgTargetSize.Y / 2 + CrestAbovePanel, 0.5f).Eased(Ease.OutBack).After(0.15f);
        icon.Node.ScaleTo(CrestScale, 0.25f);
    }

    public virtual void OpenDialogTween(Vector2 targetSize) => Unfold(targetSize, -YOfDialog);

    public virtual void CloseDialogTween()
    {
        HolderTweenKiller();
        icon.ShowAsCrest(false);
        (icon.button.Interactable, holderRect.Touchable) = (true, false);
        icon.Node.MoveY(0, 0.1f);
        icon.Node.ScaleTo(1, 0.1f);
        holderRect.MoveY(0, 0.25f);
        // The holder is hidden only after the panel has shrunk. Unfold must therefore kill tweens
        // before it activates the holder, or a fold still running could hide the reopened panel.
        bgRect.ResizeTo(bgStartSize, 0.2f).Then(() => holderRect.Active = false);
        contentRect.ScaleTo(0, 0.2f);
    }

    /// <summary>
    /// Tweens are completed, not just stopped, so the next animation starts from their end values.
    /// </summary>
    public virtual void HolderTweenKiller()
    {
        foreach (var part in (Node[])[icon.Node, contentRect, bgRect, holderRect])
            part.KillTweens(complete: true);
    }

    protected virtual void SetDialogInitialState() => (bgRect.Size, contentRect.Scale) = (bgStartSize, default);

    protected override void OnCreate() => SetDialogInitialState();

    float YOfDialog => Node.Get<UpgradeDialogTween>().YPositionAdjuster;

    void Unfold(Vector2 size, float holderY)
    {
        HolderTweenKiller();
        (icon.button.Interactable, holderRect.Touchable, holderRect.Active) = (false, true, true);
        holderRect.MoveY(holderY, 0.25f).Eased(Ease.OutBack);
        bgRect.ResizeTo(size, 0.5f).Eased(Ease.OutBack).After(0.15f);
        contentRect.ScaleTo(1, 0.5f).Eased(Ease.OutBack).After(0.15f);
    }
}
