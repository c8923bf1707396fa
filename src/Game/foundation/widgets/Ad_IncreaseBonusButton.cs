/*
 * Puts its parts into a greyed, waiting state on each enable, then polls the button every frame
 * and plays one entrance animation as soon as it is interactable. hasStartedTween holds that to a
 * single run until the next enable.
 */
namespace Tidewhisker.Game;

/// <summary>Wakes an ad button up, the first time in each showing that a video is to be had.</summary>
public sealed class Ad_IncreaseBonusButton : Component
{
    const float GlimmerMargin = 150;

    internal Button adButton = null!;
    internal Node glimmer = null!;
    internal Node buttonContent = null!;
    internal Image clipperImage = null!;
    bool hasStartedTween;

    public Button AdButton => adButton;

    protected override void OnEnable()
    {
        var clipper = clipperImage.Node;
        // Tweens left from an earlier showing could write over the values reset below.
        clipper.KillTweens();
        glimmer.KillTweens();
        buttonContent.KillTweens();
        (clipper.Position, clipper.Angle, clipper.Scale) = (default, 0, Vector2.One);
        (clipperImage.Style, clipperImage.Alpha) = (SpriteStyle.Greyscale, 0.3f);
        glimmer.X = -GlimmerMargin;
        // Zero scale keeps the content out of sight until the entrance grows it to 1.
        buttonContent.Scale = default;
        hasStartedTween = false;
    }

    protected override void OnFrame()
    {
        if (hasStartedTween || !adButton.Interactable)
            return;

        hasStartedTween = true;
        var clipper = clipperImage.Node;
        (clipperImage.Style, clipperImage.Alpha, clipper.Angle) = (SpriteStyle.Tinted, 1, -4);
        glimmer.MoveX(Node.Size.X + GlimmerMargin, 0.3f).After(0.7f);
        clipper.MoveY(Node.Size.Y * 0.5f + 2, 0.5f).Eased(Ease.OutBack);
        clipper.ScaleTo(1.2f, 0.25f).Yoyo(2);
        clipper.RotateTo(7, 0.25f).Eased(Ease.InOutCubic).Yoyo(2).Then(() =>
        {
            // The swing returns towards the -4 it began at, so the angle is levelled before the
            // punch.
            clipper.Angle = 0;
            clipper.PunchScale(0.2f, 0.4f);
        });
        buttonContent.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
