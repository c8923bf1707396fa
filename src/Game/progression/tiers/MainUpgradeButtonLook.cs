/*
 * Poses the purchase button for having an offer or not, and plays the short bounce for a purchase.
 * Show switches the face, sets both ears and then bounces if there is an offer; Bounce can also be
 * called alone.
 */
namespace Tidewhisker.Game;

/// <summary>The button's ears prick up at an offer, twitch at a purchase and droop in between.</summary>
public sealed class MainUpgradeButtonLook(Node offer, UpgradeButtonTween faces, Node leftEar, Node rightEar)
    : Component
{
    const float DroopDegrees = 24;

    public void Show(bool isActive)
    {
        // The tween can only toggle, so a repeated call with the same state must not reach it.
        if (faces.IsActiveButton != isActive)
            faces.ToggleActiveButton();
        PoseEar(leftEar, isActive, DroopDegrees);
        PoseEar(rightEar, isActive, -DroopDegrees);
        // Has to follow the poses: Bounce completes the ears' running tweens, so the twitch starts
        // from upright ears.
        if (isActive)
            Bounce();
    }

    public void Bounce()
    {
        // During a hold purchases come about every 0.1 s but a punch lasts 0.25 s, so the running
        // one is completed first and the next starts from the resting size.
        offer.KillTweens(complete: true);
        offer.PunchScale(0.08f, 0.25f);
        leftEar.KillTweens(complete: true);
        leftEar.PunchRotation(14, 0.3f);
        rightEar.KillTweens(complete: true);
        rightEar.PunchRotation(-14, 0.3f);
    }

    static void PoseEar(Node ear, bool isUp, float droop)
    {
        ear.KillTweens();
        ear.Get<Image>().Style = isUp ? SpriteStyle.Tinted : SpriteStyle.Greyscale;
        ear.MoveY(isUp ? 12 : -2, 0.25f);
        ear.RotateTo(isUp ? 0 : droop, 0.25f);
    }
}
