namespace Tidewhisker.Game;

/// <summary>The burst that ends a spin.</summary>
public sealed class WheelParticleController : Component
{
    internal ParticleSystem everyResult = null!;
    internal ParticleSystem jackpotOnly = null!;

    public void SetWheelEffect(bool isJackpot)
    {
        everyResult.Play();
        if (isJackpot)
            jackpotOnly.Play();
    }
}
