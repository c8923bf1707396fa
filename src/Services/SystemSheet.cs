namespace Tidewhisker.Services;

/// <summary>Something the platform lays over the whole game until it has one answer, yes or no.</summary>
class SystemSheet(Action<bool> onAnswered) : Component
{
    const float FadeSeconds = 0.2f;

    bool isAnswered;

    public void Answer(bool yes)
    {
        if (isAnswered)
            return;

        // It stays in the pointer's way while it fades, so that a double tap does not reach the game.
        isAnswered = true;
        Node.KillTweens();
        Node.FadeTo(0, FadeSeconds).Then(Node.Destroy);
        onAnswered(yes);
    }

    protected override void OnCreate() => Node.Faded(0.05f).Blocking().FadeTo(1, FadeSeconds);
}
