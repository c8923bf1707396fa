namespace Tidewhisker.Game;

/// <summary>Rocks its node from side to side.</summary>
public sealed class WiggleTween(float range = 25, float timeInterval = 1) : Component
{
    float startingRotation;

    protected override void OnCreate() => startingRotation = Node.Angle;

    protected override void OnEnable() => StartTween(range);

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Node.Angle = startingRotation;
    }

    void StartTween(float offset) =>
        Node.RotateTo(startingRotation + offset, timeInterval)
            .Eased(Ease.InOutSine).For(this).Then(() => StartTween(-offset));
}
