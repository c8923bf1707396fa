/*
 * Lets the pointer pick up, drag and drop a net, which goes on catching as a CircleCatcher
 * meanwhile. UpdateData decides whether it is held, and OnPhysicsStep moves it.
 */
namespace Tidewhisker.Game;

/// <summary>A net that lies in the water as a trap, and can be dragged to a better spot.</summary>
public sealed class MoveableNetCatcher : CircleCatcher
{
    internal Collider sensor = null!;
    internal Node look = null!;

    bool isHoldingCatcher;

    protected override void OnPhysicsStep()
    {
        if (isHoldingCatcher)
            Node.Position = Vector2.Clamp(Pointer.WorldPosition, Camera.Main.View.Min, Camera.Main.View.Max);
    }

    protected override void UpdateData()
    {
        base.UpdateData();
        var isBlocked = DialogInteractionHandler.Instance.HasDialogActive();
        // An opening dialog also drops the net.
        if (isHoldingCatcher && (!Pointer.IsHeld || isBlocked))
            Hold(false);
        else if (Pointer.WentDown && !isBlocked && NetHandler.Instance.NetAt(Pointer.WorldPosition) == this)
            Hold(true);
    }

    void Hold(bool held)
    {
        isHoldingCatcher = held;
        // Stops the drift from the boat that NetHandler started, which would pull against the
        // pointer.
        Node.KillTweens();
        look.KillTweens();
        look.ScaleTo(held ? 1.12f : 1, 0.2f).Eased(Ease.OutBack);
    }
}
