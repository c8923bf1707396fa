namespace Tidewhisker.Game;

/// <summary>Rocks its node from side to side.</summary>
public sealed class WiggleTween(float range = 25, float timeInterval = 1) : Component
{
    float startingRotation;

    /// <summary>Rocks to one side and to the other, then starts over.</summary>
    public void StartTween()
    {
        Tweens.Kill(this);
        Leg(range).Then(() => Leg(-range).Then(StartTween));
    }

    /// <summary>Stops the rocking and stands the node up as it stood.</summary>
    public void ResetState()
    {
        Tweens.Kill(this);
        Node.Angle = startingRotation;
    }

    protected override void OnCreate() => startingRotation = Node.Angle;

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => ResetState();

    Tween Leg(float offset) =>
        Node.RotateTo(startingRotation + offset, timeInterval).Eased(Ease.InOutSine).For(this);
}
