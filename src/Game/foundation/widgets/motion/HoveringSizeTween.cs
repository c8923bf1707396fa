namespace Tidewhisker.Game;

/// <summary>Bobs its node up and down while it swells and shrinks a little, to draw the eye to it.</summary>
public sealed class HoveringSizeTween : Component
{
    float startYPosition;

    /// <summary>Stops both motions where they are.</summary>
    public void Tweenkilling() => Node.KillTweens(complete: true);

    protected override void OnCreate() => startYPosition = Node.Y;

    protected override void OnEnable()
    {
        Node.ScaleTo(1.1f, 2).Yoyo();
        Node.MoveY(startYPosition + 10, 1).Eased(Ease.InOutCubic).Yoyo();
    }

    protected override void OnDisable() => Tweenkilling();

    protected override void OnDestroy() => Tweenkilling();
}
