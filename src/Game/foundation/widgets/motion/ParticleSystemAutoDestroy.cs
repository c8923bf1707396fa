namespace Tidewhisker.Game;

/// <summary>Destroys its node once the particles on it have played out.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    protected override void OnFrame()
    {
        if (!Node.Get<ParticleSystem>().IsAlive)
            Node.Destroy();
    }
}
