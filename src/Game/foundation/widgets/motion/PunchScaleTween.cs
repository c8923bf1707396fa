namespace Tidewhisker.Game;

/// <summary>Gives its node a jolt every few seconds.</summary>
public sealed class PunchScaleTween(float delay = 2.3f) : Component
{
    protected override void OnEnable() =>
        new Sequence(this).Wait(delay).Append(Node.PunchScale(0.2f, 0.4f, 7, 0.7f)).Looped();

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Node.Scale = Vector2.One;
    }
}
