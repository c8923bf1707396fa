namespace Tidewhisker.Game;

/// <summary>Destroys its node after a while.</summary>
public sealed class InvokedDeath(float timeToSuicide = 1) : Component
{
    protected override void OnStart() => Delay(timeToSuicide, Suicide);

    void Suicide() => Node.Destroy();
}
