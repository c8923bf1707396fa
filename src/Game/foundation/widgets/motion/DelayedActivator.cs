namespace Tidewhisker.Game;

/// <summary>Brings some nodes in a while after it has started.</summary>
public sealed class DelayedActivator(float delayTime = 2, params Node[] thingsToActivate) : Component
{
    public void ActivateThings()
    {
        foreach (var thing in thingsToActivate)
            thing.Active = true;
    }

    protected override void OnStart() => Delay(delayTime, ActivateThings);
}
