namespace Tidewhisker.Game;

/// <summary>The base of every dialog: it slides in and out, and takes its place on the modal stack.</summary>
public class UpgradeDialogTween : Component
{
    public const float ClosedY = -800;

    const float SlideSeconds = 0.25f;
    const float ClosedX = 200;

    public event Action? OnOpen;
    public event Action? OnClose;

    /// <summary>The height at which the dialog comes to rest.</summary>
    public int YPositionAdjuster { get; set; } = 50;

    public bool IsOpen { get; private set; }

    public virtual void Open()
    {
        Node.KillTweens();
        DialogInteractionHandler.Instance.NewActiveDialog(this);
        AudioManager.Instance.MenuWhoosh();
        IsOpen = true;

        // A dialog that was away stays unseen for a frame, the one in which it is built, so that building it and
        // drawing it for the first time do not fall in one frame.
        var wasAway = !Node.Active;
        (Node.Active, Node.Touchable) = (true, true);
        if (wasAway)
            Node.Alpha = 0;
        Node.FadeTo(1, SlideSeconds / 2).After(wasAway ? Time.UnscaledDelta : 0);
        Node.MoveTo(new Vector2(0, YPositionAdjuster), SlideSeconds).Eased(Ease.OutBack)
            .WithId("UpgradeDialogPositionOpen");
        OnOpen?.Invoke();
    }

    public virtual void Close(bool destroyOnFinish)
    {
        if (!IsOpen)
            return;

        Node.KillTweens();
        IsOpen = false;
        AudioManager.Instance.MenuWhoosh();
        DialogInteractionHandler.Instance.DialogClosed(this);

        // Its buttons are dead on the way out, so that a quick second tap cannot claim anything again.
        Node.Touchable = false;
        Node.FadeTo(0, SlideSeconds).Eased(Ease.InExpo);
        Node.MoveTo(new Vector2(ClosedX, ClosedY), SlideSeconds).Eased(Ease.InBack)
            .WithId("UpgradeDialogPositionClose").Then(destroyOnFinish ? Node.Destroy : () => Node.Active = false);
        OnClose?.Invoke();
    }

    public void Toggle()
    {
        if (IsOpen)
            Close(false);
        else
            Open();
    }

    // A dialog can go while it is open, with a notification that expires; the shade must not stay behind.
    protected override void OnDestroy()
    {
        if (IsOpen)
            DialogInteractionHandler.InstanceOrNull?.DialogClosed(this);
        IsOpen = false;
    }
}
