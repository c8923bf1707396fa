/*
 * Shows the heart while the power-up is ready and hides it during the cooldown; the beat comes
 * from the tween that PowerUpLayout attaches.
 */
namespace Tidewhisker.Game;

/// <summary>A heart that beats.</summary>
public sealed class PowerupAnimationHeart : PowerupAnimationBaseClass
{
    internal Node heart = null!;

    public override void SetOffCooldownAnimation() => heart.Active = true;

    public override void SetOnCooldownAnimation() => heart.Active = false;
}
