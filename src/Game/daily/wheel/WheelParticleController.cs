/*
 * Plays the common burst and win chime for any wheel result, then layers the jackpot burst and its
 * own sound on top when isJackpot is true.
 */
namespace Tidewhisker.Game;

/// <summary>The burst and the chime that end a spin.</summary>
public sealed class WheelParticleController : Component
{
    internal ParticleSystem everyResult = null!;
    internal ParticleSystem jackpotOnly = null!;

    public void SetWheelEffect(bool isJackpot)
    {
        everyResult.Play();
        AudioManager.Instance.OneShooter("wheel-win");
        if (!isJackpot)
            return;
        jackpotOnly.Play();
        AudioManager.Instance.OneShooter("wheel-jackpot");
    }
}
