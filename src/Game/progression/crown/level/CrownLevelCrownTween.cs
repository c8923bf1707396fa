/*
 * Replays the emblem's entrance whenever its node is enabled: crown and level grow from nothing
 * while fish and bobber slide out from the centre.
 */
namespace Tidewhisker.Game;

/// <summary>The crown's entrance, each time it is shown.</summary>
public sealed class CrownLevelCrownTween(CrownEmblem emblem) : Component
{
    protected override void OnEnable()
    {
        // The entrance lasts up to 1.1 s. Completing an unfinished one stops its tweens from
        // pulling against the new ones.
        Tweens.Kill(this, complete: true);
        var (crown, level) = (emblem.crownHolder, emblem.crownLevelLabel.Node);
        crown.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).For(this);
        crown.Turned(8).RotateTo(0, 0.8f).Eased(Ease.OutBack).For(this);
        level.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(0.1f).For(this);
        SlideOut(emblem.fish, CrownEmblem.FishPosition, 10, 0.2f);
        SlideOut(emblem.bobber, CrownEmblem.BobberPosition, -10, 0.3f);
    }

    void SlideOut(Node part, Vector2 position, float tilt, float delay)
    {
        part.At(0, 0).MoveTo(position, 0.5f).Eased(Ease.OutCirc).After(delay).For(this);
        part.Turned(tilt).RotateTo(0, 0.8f).Eased(Ease.OutBack).After(delay).For(this);
    }
}
