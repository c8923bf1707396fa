/*
 * Scales a small panel up from nothing or down to nothing and switches its button and shine
 * together, each animation first finishing the one before it.
 */
namespace Tidewhisker.Game;

/// <summary>Pops a small panel with one button in and out.</summary>
public sealed class GoToDialogTweens : Component
{
    const float PopSeconds = 0.25f;

    internal Button button = null!;
    internal Node shine = null!;

    public void Enter()
    {
        // Must come before the node is turned on, or a pending Exit could still end by turning it
        // off.
        Node.KillTweens(complete: true);
        (Node.Active, Node.Touchable, Node.Scale) = (true, true, default);
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).After(1);
    }

    public void Exit()
    {
        Node.KillTweens(complete: true);
        Node.Touchable = false;
        Node.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Then(() => Node.Active = false);
    }

    public void SetAvaliable() => button.Interactable = shine.Active = true;

    public void SetUnaviable() => button.Interactable = shine.Active = false;
}
