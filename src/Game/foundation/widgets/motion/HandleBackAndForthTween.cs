namespace Tidewhisker.Game;

/// <summary>Slides its node to and fro about where it stands, like a beckoning hand.</summary>
public sealed class HandleBackAndForthTween(float range = 25, float timeInterval = 1, bool vertical = false) : Component
{
    Vector2 startingPos;

    protected override void OnCreate() => startingPos = Node.Position;

    protected override void OnEnable() => StartTween(range);

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Node.Position = startingPos;
    }

    void StartTween(float offset) =>
        Node.MoveTo(startingPos + (vertical ? Vector2.UnitY : Vector2.UnitX) * offset, timeInterval)
            .Eased(Ease.InOutSine).For(this).Then(() => StartTween(-offset));
}
