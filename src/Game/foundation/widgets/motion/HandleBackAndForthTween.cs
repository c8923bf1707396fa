namespace Tidewhisker.Game;

/// <summary>Slides its node to and fro about where it stands, like a beckoning hand.</summary>
public sealed class HandleBackAndForthTween(float range = 25, float timeInterval = 1, bool vertical = false) : Component
{
    Vector2 startingPos;

    Vector2 Axis => vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>
    /// Slides to the far side and back to the near one, then starts over. The first leg starts in the middle, so it
    /// goes half as far as the later ones in the same time.
    /// </summary>
    public void StartTween()
    {
        Tweens.Kill(this);
        Leg(range).Then(() => Leg(-range).Then(StartTween));
    }

    /// <summary>Stops the sliding and puts the node back where it stood.</summary>
    public void ResetState()
    {
        Tweens.Kill(this);
        Node.Position = startingPos;
    }

    protected override void OnCreate() => startingPos = Node.Position;

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => ResetState();

    Tween Leg(float offset) => Node.MoveTo(startingPos + Axis * offset, timeInterval).Eased(Ease.InOutSine).For(this);
}
