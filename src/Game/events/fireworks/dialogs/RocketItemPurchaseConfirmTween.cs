/*
 * Shows how many rockets were bought and waits for a tap to leave. Open resets the parts and
 * starts the entrance, and Close shrinks them and hides the screen. The tweens are tagged with
 * this component, so a single Kill clears whatever the other method left running.
 */
namespace Tidewhisker.Game;

/// <summary>Shows the rockets just bought, over the whole screen, until a tap.</summary>
public sealed class RocketItemPurchaseConfirmTween : Component, ISingleton
{
    const float Bob = 0.2f * Camera.ArtPixelsPerUnit;

    internal Node screen = null!;
    internal Node bg = null!;
    internal Node reward = null!;
    internal Node amountTransform = null!;
    internal Node tapToContinueTransform = null!;
    internal Label amountLabel = null!;
    internal ParticleSystem particles = null!;

    /// <summary>
    /// Makes Close ignore taps. It holds from Open until the amount starts to grow at 0.3 s, and
    /// again once closing has begun, so a second tap cannot restart the exit.
    /// </summary>
    bool isAnimatingIn;

    public void Open(int rocketAmount)
    {
        Tweens.Kill(this);
        (screen.Active, isAnimatingIn, amountLabel.Text) = (true, true, $"{rocketAmount}");
        bg.Faded(0).FadeTo(0.7f, 0.3f).For(this);
        reward.At(0, 0).Turned(60).Scaled(0).ScaleTo(1.3f, 0.5f).Eased(Ease.OutElastic).For(this);
        reward.RotateTo(-3, 1).Eased(Ease.OutElastic).For(this)
            .Then(() => reward.RotateTo(3, 3).Eased(Ease.InOutQuad).Yoyo().For(this));
        reward.MoveY(Bob, 2).Eased(Ease.InOutQuad).Yoyo().For(this);
        amountTransform.Scaled(0).ScaleTo(1.2f, 0.4f).Eased(Ease.OutBack).After(0.3f).For(this).OnStart(() =>
        {
            particles.Play();
            isAnimatingIn = false;
        });
        tapToContinueTransform.Scaled(0).ScaleTo(1.2f, 0.5f).Eased(Ease.OutBack).After(2).For(this);
    }

    public void Close()
    {
        if (isAnimatingIn)
            return;
        Tweens.Kill(this);
        isAnimatingIn = true;
        tapToContinueTransform.ScaleTo(0, 0.2f).For(this);
        bg.FadeTo(0, 0.2f).For(this);
        reward.ScaleTo(0, 0.2f).Eased(Ease.InBack).For(this);
        // At 0.3 s this is the longest of the closing tweens, so the screen is hidden after the
        // others are done.
        amountTransform.ScaleTo(0, 0.3f).Eased(Ease.InBack).For(this).Then(() => screen.Active = false);
    }
}
