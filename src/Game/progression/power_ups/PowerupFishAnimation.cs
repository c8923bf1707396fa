namespace Tidewhisker.Game;

/// <summary>Three little fish that cross a button again and again.</summary>
public abstract class PowerupFishAnimation : PowerupAnimationBaseClass
{
    const float PopSeconds = 0.2f;

    internal Node fish1 = null!;
    internal Node fish2 = null!;
    internal Node fish3 = null!;

    public override void SetOffCooldownAnimation() => Show(true);

    public override void SetOnCooldownAnimation() => Show(false);

    protected virtual void Show(bool shown) => fish1.Active = fish2.Active = fish3.Active = shown;

    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>Loops a crossing, with the fish swelling at its start and shrinking away at its end.</summary>
    protected void Loop(Node fish, Tween crossing, float after, float crossingDelay = 0)
    {
        fish.Scale = default;
        new Sequence(this)
            .Insert(crossingDelay, crossing.Eased(Ease.Linear))
            .Insert(0, fish.ScaleTo(1, PopSeconds).Eased(Ease.Linear))
            .Insert(crossing.Duration - PopSeconds, fish.ScaleTo(0, PopSeconds).Eased(Ease.Linear))
            .After(after).Looped();
    }
}
