namespace Tidewhisker.Game;

/// <summary>What moves on a power-up's button while it is ready.</summary>
public abstract class PowerupAnimationBaseClass : Component
{
    public abstract void SetOffCooldownAnimation();

    public abstract void SetOnCooldownAnimation();
}
