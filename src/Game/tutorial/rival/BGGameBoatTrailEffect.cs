/*
 * Draws the wake as two ribbons, a narrow bright one over a wide faint one. Tweens started in
 * OnEnable move the bulge, and Draw reads their fields through WidthAt. Ribbon width and particle
 * rate both scale with the static boatMovementSpeed, so at 0 the wake is gone.
 */
namespace Tidewhisker.Game;

/// <summary>The rival's wake. A bulge runs down it again and again, growing as it goes.</summary>
public sealed class BGGameBoatTrailEffect : Graphic
{
    const int Points = 24;
    const float Length = 5;
    const float FullWidth = 3;
    const float SternWidth = 0.3f;

    internal ParticleSystem boatBackParticle = null!;

    float middleWidth, middlePosition, endWidth;

    protected override void OnEnable()
    {
        (middleWidth, middlePosition, endWidth) = (0, 0, 0);
        Animate(0.5f, t => endWidth = t);
        Animate(0.4f, t => (middleWidth, middlePosition) = (SternWidth * t, 0.01f * t)).Then(() =>
            Animate(0.8f, t => (middleWidth, middlePosition) =
                (float.Lerp(SternWidth, 0.99f, t), float.Lerp(0.01f, 0.99f, t))).Looped());
    }

    /// <summary>
    /// The looped tween has no end of its own, and OnEnable starts a fresh one.
    /// </summary>
    protected override void OnDisable() => Tweens.Kill(this);

    protected override void OnFrame() =>
        boatBackParticle.Rate = boatBackParticle.Style.Rate * BGGameMovementHandler.boatMovementSpeed;

    protected override void Draw(Painter painter)
    {
        DrawBand(painter, share: 1, alpha: 0.45f);
        DrawBand(painter, share: 0.5f, alpha: 0.8f);
    }

    Tween Animate(float seconds, Action<float> apply) => Tween.Over(seconds, apply).Eased(Ease.Linear).For(this);

    /// <summary>
    /// Halfway through a loop the bulge sits at 0.5 with width 0.645, so at speed 1 the ribbon is 3
    /// * 0.645 = 1.935 wide there. Neither division meets a zero: at position 0 the first branch is
    /// not taken, and the position stops at 0.99.
    /// </summary>
    float WidthAt(float along) => FullWidth * BGGameMovementHandler.boatMovementSpeed * (along < middlePosition
        ? float.Lerp(SternWidth, middleWidth, along / middlePosition)
        : float.Lerp(middleWidth, endWidth, (along - middlePosition) / (1 - middlePosition)));

    void DrawBand(Painter painter, float share, float alpha)
    {
        Span<RibbonPoint> band = stackalloc RibbonPoint[Points];
        for (var i = 0; i < Points; i++)
        {
            // Dividing by 23 puts the last point at exactly 1, where the alpha reaches 0.
            var along = i / (Points - 1f);
            band[i] = new RibbonPoint(
                new Vector2(0, -along * Length), WidthAt(along) * share, Color.WithAlpha(alpha * (1 - along)));
        }

        painter.Ribbon(band);
    }
}
