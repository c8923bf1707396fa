namespace Tidewhisker.Game;

/// <summary>Gives a node a jolt every few seconds.</summary>
public sealed class PunchScaleTween(float delay = 2.3f) : Component
{
    internal Node? thingToBounce;
    Tween? jolt;
    bool isChaining;

    Node Thing => thingToBounce ?? Node;

    /// <summary>Waits, jolts, and starts over when the jolt is done, until the component goes.</summary>
    public void OnTweenActivated()
    {
        isChaining = true;

        // One jolt played again and again, rather than one made for each time: it jolts on for as long as the game.
        if (jolt is null || jolt.IsKilled)
            jolt = Thing.PunchScale(0.2f, 0.4f, 7, 0.7f).After(delay).For(this).Reusable().Then(OnTweenActivated);
        else
            jolt.Restart();
    }

    // Hiding the node does not stop the jolts. A chain that went on meanwhile is not joined by a second one, or a
    // heart that is hidden on every cooldown would beat ever faster.
    protected override void OnEnable()
    {
        if (!isChaining)
            OnTweenActivated();
    }
}
