namespace Tidewhisker.Game;

/// <summary>
/// Sweeps its node from where it stands to the mirrored place, again and again. It belongs under a mask.
/// </summary>
public sealed class RecurringButtonShine(float delay = 0.5f, float interval = 5) : Component
{
    float startingX;

    protected override void OnCreate() => startingX = Node.X;

    protected override void OnEnable() => SetTween(delay);

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.X = startingX;
    }

    void SetTween(float after)
    {
        Node.X = startingX;
        Node.MoveX(-startingX, 0.4f).After(after).Then(() => SetTween(delay + interval));
    }
}
