namespace Tidewhisker.Game;

/// <summary>The spray and the small fry that come up with the bobber.</summary>
public sealed class DailyCatchSplash : Component
{
    internal ParticleSystem splashParticles = null!;
    internal ParticleSystem fishParticles = null!;

    public void SetColor(Color color) =>
        splashParticles.Style = splashParticles.Style with { Colors = [color.Lighter(0.3f), Color.White] };

    public void Splash()
    {
        splashParticles.Play();
        fishParticles.Play();
    }
}
