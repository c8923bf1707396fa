/*
 * Enabling starts the bob towards 10 above the Y stored at creation; disabling ends it and
 * restores that Y.
 */
namespace Tidewhisker.Game;

/// <summary>Bobs its node up and down.</summary>
public class HoveringTween : Component
{
    float startYPosition;

    protected override void OnCreate() => startYPosition = Node.Y;

    protected override void OnEnable() => Node.MoveY(startYPosition + 10, 1).Eased(Ease.InOutCubic).Yoyo().For(this);

    protected override void OnDisable()
    {
        // Killed first, so the tween cannot move the node off the restored height.
        Tweens.Kill(this);
        Node.Y = startYPosition;
    }
}
